/*
 * Supplies the key poses for moving about, which FigureAnimator turns into looping clips and
 * Repertoire reuses inside its acts. Cycles for both feet are written as one step and completed by
 * Steps, which adds the mirrored pair. Every property builds its stances anew on each read, so a
 * caller gets its own array.
 */
using static Vorn.Content.Stance;

namespace Vorn.Content;

/// <summary>The stances of standing, walking, running and jumping. Each cycle lists both steps.</summary>
internal static class Gaits
{
    public static Stance[] Idle =>
    [
        Rest with { Head = new(0, 0, 2) },
        Rest.Crouched(12, 3) with { Arms = new(22, 0, 20, -8), Waist = new(2, 0, 0), Head = new(-2, 3, -2) },
    ];

    /// <summary>
    /// Arms swing against the legs: left leg 34 forward goes with right arm 30 forward. The head's
    /// turn of 7 nearly cancels the waist's -8, which keeps the face to the front.
    /// </summary>
    public static Stance[] Walk => Steps(
        Rest.Lifted(-0.07f) with
        {
            LeftLeg = new(34, 8, Toe: -12),
            RightLeg = new(-26, 14, Toe: 20),
            LeftArm = new(18, -32, 15),
            RightArm = new(18, 30, 35),
            Waist = new(4, -8, 0),
            Head = new(-3, 7, 0),
        },
        Rest.Lifted(0.02f) with { RightLeg = new(28, 70, Toe: 15), Waist = new(4, 0, 3) });

    /// <summary>
    /// The stride is lifted clear of the ground at 0.16 and the passing stance sinks to -0.07,
    /// giving the bounce between steps.
    /// </summary>
    public static Stance[] Run => Steps(
        Rest.Lifted(0.16f) with
        {
            LeftLeg = new(62, 35, Toe: -15),
            RightLeg = new(-42, 45, Toe: 70),
            LeftArm = new(24, -55, 70),
            RightArm = new(20, 45, 80),
            Waist = new(15, -12, 0),
            Head = new(-12, 10, 0),
        },
        Rest.Lifted(-0.07f) with
        {
            LeftLeg = new(20, 50),
            RightLeg = new(25, 105, Toe: 50),
            Arms = new(22, -5, 78),
            Waist = new(17, 0, 2),
            Head = new(-12, 0, 0),
        });

    /// <summary>
    /// Entry 0 lifts the left foot and entry 2 the right; QuarterTurn picks them by index, so this
    /// order must stay.
    /// </summary>
    public static Stance[] Shuffle => Steps(Rest with { LeftLeg = new(22, 48, 12), Waist = new(0, 0, -4) }, Rest.Crouched(10));

    public static Stance Coiled => Rest.Crouched(48) with { Arms = new(22, -45, 20), Waist = new(20, 0, 0), Head = new(-10, 0, 0) };

    public static Stance Rising =>
        Rest with { Arms = new(118, 0, 0, 35), LeftLeg = new(45, 75, 4, 25), RightLeg = new(-10, 10, 4, 40), Head = new(-12, 0, 0) };

    public static Stance Tucked => Rest with { Arms = new(80, 0, 20, 20), Legs = new(60, 100, 12, 25) };

    public static Stance Falling =>
        Rest with { Arms = new(100, 0, 0, 25), LeftLeg = new(18, 25, 10), RightLeg = new(-5, 35, 10, 20), Head = new(12, 0, 0) };

    /// <summary>One step's two stances, then the same on the other foot.</summary>
    public static Stance[] Steps(Stance stride, Stance passing) => [stride, passing, stride.Mirrored, passing.Mirrored];
}
