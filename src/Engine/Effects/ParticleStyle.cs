namespace Vorn.Engine;

/// <summary>How the particles of an emitter look and fly. Pairs of numbers are ranges, drawn from for each particle.</summary>
public sealed record ParticleStyle
{
    /// <summary>A tumbling solid, one unit across. Without one, particles are flat pictures that face the camera.</summary>
    public Mesh? Model { get; init; }

    /// <summary>Draws a flat particle out along its way, by the distance that it covers in this many seconds.</summary>
    public float StretchSeconds { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>The colour that particles turn into as they age.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>Multiplies the start size, over a life from 0 to 1.</summary>
    public Curve Size { get; init; } = Curve.Constant(1);

    /// <summary>Multiplies the colour's alpha, over a life from 0 to 1.</summary>
    public Curve Opacity { get; init; } = Curve.Constant(1);

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) SizeFactor { get; init; } = (1, 1);

    public (float Min, float Max) SpeedFactor { get; init; } = (1, 1);

    /// <summary>The middle of the spray, in the emitter's axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>Degrees between the middle of the spray and its edge; 180 sprays all round.</summary>
    public float Spread { get; init; }

    /// <summary>Downward acceleration; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of a moving emitter's velocity that a stream takes along.</summary>
    public float InheritedVelocity { get; init; }

    /// <summary>Particles move and turn with the emitter instead of being left behind.</summary>
    public bool Attached { get; init; }
}
