/// <summary>The tags that the game gives to scene objects.</summary>
public static class Tags
{
    public const string PLAYER = "Player";
    public const string MAIN_CAMERA = "MainCamera";
}
