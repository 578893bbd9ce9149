namespace Vorn.Content;

/// <summary>The game as a whole: hands its scenes and assets to the running host.</summary>
public static class VornGame
{
    public static void Install()
    {
    }
}
