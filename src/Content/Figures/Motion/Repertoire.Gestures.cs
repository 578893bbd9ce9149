/*
 * Builds the small acts, such as glances, startles, dozing and stretching, that ActFor picks from.
 * Each method starts a new Act from Rest, chains timed stances and returns it still open for
 * ToClip. Look, Startle and Doze are templates filled with different stances, while Peering makes
 * the stances for glancing and flinching. Face cues fall at the time the chain has reached, so
 * moving a Face call changes when the expression shows.
 */
using static KOBUMannik.MannikFaceAnimationController;
using static Vorn.Content.Gaits;
using static Vorn.Content.Stance;

namespace Vorn.Content;

// Small gestures and moods.
internal static partial class Repertoire
{
    /// <summary>
    /// Folds the glances onto a single Act, each costing 0.4 seconds to reach and 0.6 to hold, so
    /// three take 3 seconds. It ends on the last glance, not at Rest.
    /// </summary>
    private static Act Look(FaceAnimation face, params Stance[] glances) =>
        glances.Aggregate(new Act().Face(face), (act, glance) => act.To(0.4f, glance).Hold(0.6f));

    /// <summary>
    /// Shares the angle between head and waist: a yaw of -65 gives -45.5 and -19.5, which add up to
    /// the whole.
    /// </summary>
    private static Stance Peering(float pitch, float yaw) =>
        Rest with { Head = new(pitch * 0.7f, yaw * 0.7f, 0), Waist = new(pitch * 0.3f, yaw * 0.3f, 0) };

    private static Act Startle(Stance jolt) => new Act().Face(FaceAnimation.Surprised).To(0.1f, jolt).Hold(0.2f).To(0.45f, Rest);

    private static Act Flex()
    {
        var strong = Rest.Crouched(20, 16) with { Arms = new(78, 0, 10, 100, 10), Waist = new(-5, 0, 0) };
        var admiring = strong with { Head = new(6, 38, 0), Waist = new(-3, 8, 7) };
        return Look(FaceAnimation.Cool, strong, admiring, admiring.Mirrored);
    }

    private static Act TossHat(Vector3 spin)
    {
        // Half the spin is done at the top of the toss and all of it by the catch. The last stance
        // keeps the full spin, since dropping to 0 would wind the hat back; spin should be whole
        // turns, as 720 is.
        var toss = Rest with { RightArm = Raised, Head = new(-14, 0, 0), HatShift = new(0, 1.1f, 0), HatTurn = spin / 2 };
        return new Act().To(0.25f, Rest.Crouched(28)).Face(FaceAnimation.Surprised).To(0.35f, toss)
            .To(0.35f, Rest.Crouched(25) with { HatTurn = spin }).Face(FaceAnimation.Wink).To(0.3f, Rest with { HatTurn = spin });
    }

    /// <summary>The legs whirl round under a body that keeps facing the front.</summary>
    private static Act WhirlTrousers() => new Act().To(0.2f, Coiled).Face(FaceAnimation.Surprised)
        .To(0.25f, Tucked.Lifted(0.5f).Turned(180) with { Waist = new(0, -180, 0) },
            Rest.Crouched(30).Turned(360) with { Waist = new(0, -360, 0) })
        .Hold(0.2f);

    private static Act TapFoot()
    {
        var waiting = Rest with { Arms = OnHip, Head = new(-4, 15, 8), RightLeg = new(16, 6, 10) };
        return new Act().Face(FaceAnimation.Dissatisfied).To(0.3f, waiting)
            .Repeat(6, 0.16f, waiting with { RightLeg = new(18, 6, 10, -28) }, waiting);
    }

    private static Act Pant()
    {
        var bent = Rest.Crouched(28, 10) with { Waist = new(30, 0, 0), Arms = new(14, 30, 15), Head = new(-8, 0, 0) };
        return new Act().Face(FaceAnimation.Frustrated).Repeat(3, 0.4f, bent, bent with { Waist = new(20, 0, 0) });
    }

    private static Act Laugh()
    {
        var back = Rest with { Arms = new(32, 22, 35, -70), Waist = new(-12, 0, 0), Head = new(-16, 0, 0) };
        return new Act().Face(FaceAnimation.Laugh).To(0.25f, back).Repeat(7, 0.12f, back.Crouched(16) with { Waist = new(-4, 0, 0) }, back);
    }

    private static Act Sneeze() => new Act().Face(FaceAnimation.Surprised)
        .To(0.3f, Peering(-15, 0), Peering(-10, 0), Peering(-36, 0) with { Arms = new(45, 20, 70) }).Face(FaceAnimation.Frustrated)
        .To(0.09f, Coiled with { Head = new(25, 0, 0), HatShift = new(0, 0.35f, 0) }).To(0.25f, Coiled).To(0.5f, Rest);

    /// <summary>
    /// Breathing is taken relative to the given pose, so a waist bowed by 10 rocks between 10 and
    /// 5.
    /// </summary>
    private static Act Doze(Stance asleep) =>
        new Act().Face(FaceAnimation.Sleepy).To(0.7f, asleep)
            .Repeat(2, 0.6f, asleep with { Waist = asleep.Waist - new Vector3(5, 0, 0) }, asleep);

    private static Act Stretch()
    {
        // Lifting the body by 0.1 while the toes point down 22 puts the figure on tiptoe.
        var tall = Rest.Lifted(0.1f) with { Arms = Raised, Legs = new(Toe: 22), Waist = new(-10, 0, 0), Head = new(-14, 0, 0) };
        var aside = Rest with { RightArm = Raised, LeftArm = OnHip, Waist = new(0, 0, 22) };
        return Look(FaceAnimation.Sleepy, tall, aside, aside.Mirrored);
    }
}
