namespace Vorn.Content;

/// <summary>What a road is paved with.</summary>
/// <param name="Tag">Chooses the wheels' grip.</param>
/// <param name="Dashes">The colour of a centre line, if it has one.</param>
public sealed record RoadSurface(string Tag, Plastic Paving, Plastic? Dashes = null)
{
    public static readonly RoadSurface Tarmac = new("", Plastic.Of(0x666C78, Finish.Matte), Plastic.White);
    public static readonly RoadSurface Gravel =
        new("Gravel", Plastic.Of(0xA88659, Finish.Matte)) { Tracks = Plastic.Of(0x8E6D45, Finish.Matte) };
    public static readonly RoadSurface Cinders = new("Gravel", Plastic.Of(0x6B5F5C, Finish.Matte)) { Tracks = Plastic.LightGrey };
    public static readonly RoadSurface Sand =
        new("Sand", Plastic.Of(0xBC8248, Finish.Matte)) { Tracks = Plastic.Of(0xA56E3A, Finish.Matte) };
    public static readonly RoadSurface Snow = new("Snow", Plastic.Of(0x8799B5, Finish.Matte), Plastic.Yellow);
    public static readonly RoadSurface Ice = new("Ice", Plastic.Of(0x5FB4E6), Plastic.White);

    /// <summary>The colour of two ruts or rails where the wheels run, if it has them.</summary>
    public Plastic? Tracks { get; init; }
}
