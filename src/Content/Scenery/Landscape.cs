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

    /// <summary>The land next to water, where it differs from the rest.</summary>
    public Plastic? Beach { get; init; }

    public Plastic Cloud { get; init; } = Plastic.White;
    public Atmosphere Sky { get; init; } = Landscapes.Daylight;

    /// <summary>The moon and the stars are out.</summary>
    public bool IsNight { get; init; }

    /// <summary>The height of the hills behind the road.</summary>
    public float Relief { get; init; } = 10;

    /// <summary>Water lies between the roadside and the far shore.</summary>
    public bool HasLake { get; init; }

    /// <summary>Fields of these colours cover the middle distance.</summary>
    public Plastic[] Fields { get; init; } = [];

    /// <summary>The mountains along the horizon.</summary>
    public required Prop[] Skyline { get; init; }

    /// <summary>Smaller landforms, half way to the horizon.</summary>
    public Prop[] Crags { get; init; } = [];

    /// <summary>Repeated along the far kerb.</summary>
    public Prop? Fence { get; init; }

    /// <summary>What stands on the road here and hurts to drive through.</summary>
    public required Template Hazard { get; init; }

    /// <summary>Low things, on both sides of the road.</summary>
    public Prop[] Undergrowth { get; init; } = [];

    /// <summary>Just behind the road.</summary>
    public required Prop[] Near { get; init; }

    /// <summary>The large things that tell this place from all others.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>On the hills or the far shore; of few pieces, because there are many.</summary>
    public Prop[] Distant { get; init; } = [];

    /// <summary>On lakes and rivers.</summary>
    public Prop[] Afloat { get; init; } = [];

    /// <summary>Now and then, in the air.</summary>
    public Prop[] Aloft { get; init; } = [];

    public Plastic Rock => Strata[0];
}
