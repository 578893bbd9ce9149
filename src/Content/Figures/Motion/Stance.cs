/*
 * Holds a pose as body shifts, turns and limb angles, and converts it to bone values through
 * Channels. Poses are immutable, so the shared Rest can be the base of all others and each helper
 * returns a changed copy. Act pairs channels of different poses by position, which is why their
 * order and number must not vary. Crouched overwrites both legs and the height, so changes to
 * those belong after it.
 */
namespace Vorn.Content;

/// <summary>One pose of a whole figure. Turns are Euler angles: X bows, Y turns to its right, Z leans to its left.</summary>
internal sealed record Stance
{
    public static Stance Rest { get; } = new() { Arms = new(18, 0, 14, -6), Legs = new(Out: 3) };

    public Vector3 Shift { get; init; }
    public Vector3 Hips { get; init; }
    public Vector3 Waist { get; init; }
    public Vector3 Head { get; init; }
    public Vector3 HatShift { get; init; }
    public Vector3 HatTurn { get; init; }
    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Leg LeftLeg { get; init; }
    public Leg RightLeg { get; init; }

    /// <summary>
    /// Sets both arms at once; initialisers run in order, so a single arm set later in the same
    /// list wins.
    /// </summary>
    public Arm Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Leg Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>
    /// Limbs only swap sides, with no change of sign, because Limbs applies the side when it makes
    /// the channels.
    /// </summary>
    public Stance Mirrored => new()
    {
        Shift = Shift with { X = -Shift.X },
        Hips = Mirror(Hips),
        Waist = Mirror(Waist),
        Head = Mirror(Head),
        HatShift = HatShift with { X = -HatShift.X },
        HatTurn = Mirror(HatTurn),
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    /// <summary>Bends both knees and sinks so that the feet stay on the ground.</summary>
    public Stance Crouched(float degrees, float apart = 6) => this with
    {
        Legs = new(degrees, 2 * degrees, apart),
        Shift = Shift with { Y = 2 * Skeleton.ShinLength * (MathF.Cos(degrees * Maths.DegToRad) * MathF.Cos(apart * Maths.DegToRad) - 1) },
    };

    /// <summary>
    /// Sets the height and does not add to it, so a crouch's sink is lost, while sideways and
    /// forward shift stay.
    /// </summary>
    public Stance Lifted(float height) => this with { Shift = Shift with { Y = height } };

    public Stance Turned(float degrees) => this with { Hips = Hips with { Y = degrees } };

    /// <summary>What the pose does to each bone, always in the same order.</summary>
    public (string Bone, AnimatedProperty Property, Vector3 Value)[] Channels() =>
    [
        ("Hips", AnimatedProperty.Shift, Shift),
        ("Hat", AnimatedProperty.Shift, HatShift),
        Turn("Hips", Hips),
        Turn("Waist", Waist),
        Turn("Head", Head),
        Turn("Hat", HatTurn),
        .. Limbs("Left", LeftArm, LeftLeg, -1),
        .. Limbs("Right", RightArm, RightLeg, 1),
    ];

    private static Vector3 Mirror(Vector3 turn) => new(turn.X, -turn.Y, -turn.Z);

    private static (string, AnimatedProperty, Vector3) Turn(string bone, Vector3 angles) => (bone, AnimatedProperty.Turn, angles);

    /// <summary>
    /// The ankle undoes the thigh and knee so that only Toe is left: for 34 forward, knee 8 and toe
    /// -12, the turns are -34 + 8 + 14 = -12. Side is -1 for left and flips the outward angles.
    /// </summary>
    private static (string, AnimatedProperty, Vector3)[] Limbs(string name, Arm arm, Leg leg, float side) =>
    [
        Turn($"{name} Shoulder", new(-arm.Forward, -arm.Across * side, arm.Out * side)),
        Turn($"{name} Elbow", new(-arm.Bend, 0, arm.Curl * side)),
        Turn($"{name} Thigh", new(-leg.Forward, 0, leg.Out * side)),
        Turn($"{name} Knee", new(leg.Knee, 0, 0)),
        Turn($"{name} Ankle", new(leg.Forward - leg.Knee + leg.Toe, 0, -leg.Out * side)),
    ];
}
