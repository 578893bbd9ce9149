namespace Vorn.Engine;

/// <summary>Where something goes in the room it is given. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room; what has a fixed size is centred instead.</summary>
    Stretch,
}

/// <summary>Alignments as numbers.</summary>
internal static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the thing aligned.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
