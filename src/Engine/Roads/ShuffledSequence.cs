namespace Vorn.Engine;

/// <summary>An opening in a fixed order, then a deck that is dealt out and shuffled again, never the same segment twice running.</summary>
public sealed class ShuffledSequence(Template[] opening, Template[] deck) : SegmentSequence
{
    private readonly List<Template> _undealt = [];
    private int _dealt;
    private Template? _last;

    public override void Initialize()
    {
        _undealt.Clear();
        (_dealt, _last) = (0, null);
    }

    public override Template Next() => _last = _dealt < opening.Length ? opening[_dealt++] : Deal();

    public override Template[] GetAllSegments() => [.. opening.Union(deck)];

    private Template Deal()
    {
        if (_undealt.Count == 0)
        {
            _undealt.AddRange(deck);
        }

        var index = Rng.Range(0, _undealt.Count);
        if (_undealt[index] == _last)
        {
            index = (index + 1) % _undealt.Count;
        }

        var template = _undealt[index];
        _undealt.RemoveAt(index);
        return template;
    }
}
