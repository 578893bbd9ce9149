namespace Vorn.Content;

/// <summary>Lets no click reach a page that has only just appeared, so that half of a double click cannot press what was not seen.</summary>
public sealed class Settling(Image shield) : Component
{
    private const float Seconds = 0.35f;

    private float _left;

    /// <summary>Put it after the parts that it should cover.</summary>
    public static Settling Shield()
    {
        var shield = Kit.Part("Shield", new Image { Colour = Palette.White.WithAlpha(0) }).Fill();
        return shield.With(new Settling(shield));
    }

    protected override void OnEnabled() => (_left, shield.Enabled) = (Seconds, true);

    protected override void OnAfterFrame()
    {
        _left -= Time.Delta;
        shield.Enabled = _left > 0;
    }
}
