/// <summary>The root of a figure that only stands and performs.</summary>
public class SimpleMannikController : Component
{
    public int playSpecialAnimationID;

    public void PlaySpecial(int id = -1)
    {
    }
}
