namespace Vorn.Content;

/// <summary>A location's free run, with one target for each star, easiest first; a length of zero is an endless road.</summary>
public sealed record Adventure(int Length, float[] Stars)
{
    public static Adventure Endless(params float[] distances) => new(0, distances);

    public static Adventure Timed(int length, float[] seconds) => new(length, seconds);
}
