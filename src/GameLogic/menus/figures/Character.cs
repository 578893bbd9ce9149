/// <summary>A figure, as the list of its parts.</summary>
public class Character
{
    public BodyPart[] Parts = [];
}
