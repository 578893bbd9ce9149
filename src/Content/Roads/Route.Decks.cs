namespace Vorn.Content;

public sealed partial class Route
{
    private const float DeckRampDegrees = 14;
    private const float DeckGap = 8;
    private const float Headroom = 8;

    /// <summary>A jump onto a high road. Whoever is too slow for it takes the low one beneath.</summary>
    public Route HighRoad(float length, bool island = false)
    {
        Ramp(DeckRampDegrees);
        var top = _rows[^1].To - 1;
        Decks.Add(new Deck(Length + DeckGap, length, top, island));
        _flownUntil = Length + DeckGap + length + 3 * Module;

        var drop = _height - (top - Headroom);
        _height -= drop;
        return Flat(DeckGap + length + 4 * Module).Climb(40, drop);
    }
}
