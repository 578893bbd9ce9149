namespace Vorn.Content;

/// <summary>The look of one place: its colours, its light, the shape of its land and what stands on it.</summary>
public sealed record Landscape
{
    /// <summary>The colours of the land's top, which lie in patches.</summary>
    public required Plastic[] Ground { get; init; }

    /// <summary>The sides of steps in the land, from the foot upwards in layers. The first also walls the road.</summary>
    public required Plastic[] Strata { get; init; }

    public required RoadSurface Road { get; init; }
    public Plastic Kerb { get; init; } = Plastic.Red;
    public Plastic Water { get; init; } = Plastic.Azure;
    public Plastic Cloud { get; init; } = Plastic.White;
    public Atmosphere Sky { get; init; } = Landscapes.Daylight;

    /// <summary>The height of the hills behind the road.</summary>
    public float Relief { get; init; } = 10;

    /// <summary>The hills rise in sheer, flat-topped steps.</summary>
    public bool HasMesas { get; init; }

    /// <summary>Water lies between the roadside and the far shore.</summary>
    public bool HasLake { get; init; }

    /// <summary>Fields of these colours cover the middle distance.</summary>
    public Plastic[] Fields { get; init; } = [];

    public float MountainHeight { get; init; } = 34;
    public required Plastic Mountain { get; init; }
    public Plastic? MountainTop { get; init; }

    /// <summary>Repeated along the far kerb.</summary>
    public Prop? Fence { get; init; }

    /// <summary>Low things, on both sides of the road.</summary>
    public Prop[] Undergrowth { get; init; } = [];

    /// <summary>Just behind the road.</summary>
    public required Prop[] Near { get; init; }

    /// <summary>The large things that tell this place from all others.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>On the hills, or afloat on the lake; of few pieces, because there are many.</summary>
    public Prop[] Distant { get; init; } = [];

    /// <summary>Beyond a lake.</summary>
    public Prop[] Shore { get; init; } = [];

    public Plastic Rock => Strata[0];
}
