namespace ProjectVORN;

/// <summary>The player's two switches.</summary>
public class GameSettings
{
    public bool Music;
    public bool Sfx;
}
