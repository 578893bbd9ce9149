namespace Vorn.Content;

/// <summary>The empty scene behind the loading screen, which lets the old scene go before the new one is built.</summary>
public static class PreLoaderScene
{
    public static void Build()
    {
    }
}
