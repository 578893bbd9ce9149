/*
 * Builds the longer acts, each a sequence of phrases with its own changes of face. A method first
 * names a few stances, usually deriving one from another so that only the moving limbs differ,
 * then strings them together with To, Repeat and Hold. Most of the rhythm is in Repeat, whose
 * seconds count for each stance and not for each round. The two arm poses at the top are also used
 * by the class's other acts.
 */
using static KOBUMannik.MannikFaceAnimationController;
using static Vorn.Content.Gaits;
using static Vorn.Content.Stance;

namespace Vorn.Content;

// The acts that the menus show large.
internal static partial class Repertoire
{
    /// <summary>
    /// Shoulder and elbow angles add up: 56 out with a curl of -92 leaves the forearm at -36,
    /// pointing back in to the body.
    /// </summary>
    private static readonly Arm OnHip = new(56, -8, 22, -92);
    /// <summary>
    /// Here 112 and 38 add up to 150, so the forearm points steeply upwards.
    /// </summary>
    private static readonly Arm Raised = new(112, 0, 8, 38);

    private static Act Wave()
    {
        var greeting = Rest with { LeftArm = OnHip, Waist = new(0, -6, 9), Head = new(-4, 4, 7), Shift = new(0.04f, 0, 0) };
        var outwards = greeting with { RightArm = new(100, 0, 10, 12, 14), Waist = new(0, -6, 6) };
        var inwards = greeting with { RightArm = new(108, 0, 10, 64, 14) };
        // Repeat ends on inwards, the stance that Hold then keeps. Four rounds of two stances at
        // 0.19 take 1.52 seconds.
        return new Act().Face(FaceAnimation.Smile).To(0.14f, Rest.Crouched(20)).To(0.22f, inwards).Repeat(4, 0.19f, outwards, inwards)
            .Hold(0.15f);
    }

    private static Act Dance()
    {
        var dip = Rest.Crouched(32, 12) with { Arms = new(35, 25, 85), Head = new(6, 0, 0) };
        var point = Rest with
        {
            RightArm = new(122, 0, 0, 12, 12),
            LeftArm = OnHip,
            Shift = new(0.16f, 0.03f, 0),
            Waist = new(-3, 10, 12),
            Head = new(-9, 14, 4),
            RightLeg = new(Out: -8),
            LeftLeg = new(12, 20, 30, 25),
        };
        // The waist turns back 46 against hips turned 26, so the chest faces -20 while the legs
        // face the other way.
        var twist = dip.Turned(26) with { Waist = new(4, -46, 0), Head = new(0, 14, -8) };
        // The closing pose stays turned at 360 like the dip before it; going to the unturned pose
        // would unwind the spin. The wink is cued at 3.28 seconds, as that last pose begins.
        return new Act().Face(FaceAnimation.Smile).Repeat(2, 0.23f, dip, point, dip, point.Mirrored)
            .Face(FaceAnimation.Laugh).Repeat(2, 0.2f, twist, twist.Mirrored)
            .To(0.16f, Coiled.Turned(-30)).To(0.24f, Tucked.Lifted(0.35f).Turned(170), dip.Turned(360))
            .Face(FaceAnimation.Wink).To(0.2f, point.Turned(360)).Hold(0.7f);
    }

    private static Act AirGuitar()
    {
        var up = Rest.Crouched(18, 18).Turned(-12) with
        {
            LeftArm = new(62, 22, 15, 62, 18),
            RightArm = new(26, 30, 55, -70),
            Waist = new(-6, 0, -7),
            Head = new(-10, -10, 0),
        };
        // Crouched replaces the legs and the sink but keeps the turn and the left arm, so the
        // fretting hand holds still while the body drops.
        var down = up.Crouched(32, 18) with { RightArm = new(20, 26, 20, -34), Waist = new(9, 0, -4), Head = new(16, -14, 0) };
        var solo = up with { LeftArm = new(88, 15, 10, 48, 18), Waist = new(-18, 0, -12), Head = new(-14, 0, -6) };
        var finish = solo with { RightArm = Raised, Legs = new(0, 10, 22), Waist = new(-8, 0, 4), Head = new(-8, 10, 0) };
        // In the solo only the right arm alternates, at 0.1 seconds a stroke. The leap lifts the
        // finishing pose to 0.35 with tucked legs, and that pose returns on the ground after a
        // dip.
        return new Act().Face(FaceAnimation.Cool).To(0.28f, up).Repeat(4, 0.19f, down, up)
            .Face(FaceAnimation.Laugh).Repeat(5, 0.1f, solo, solo with { RightArm = down.RightArm })
            .To(0.16f, down).To(0.24f, finish.Lifted(0.35f) with { Legs = new(-15, 80, 20, 50) }).To(0.2f, down)
            .Face(FaceAnimation.Wink).To(0.18f, finish).Hold(0.7f);
    }

    private static Act HandsOnHips()
    {
        var proud = Rest with { Arms = OnHip, Legs = new(Out: 9), Waist = new(-5, 0, 0) };
        var left = proud with
        {
            Shift = new(-0.07f, -0.01f, 0),
            LeftLeg = new(Out: 3),
            RightLeg = new(Out: 15),
            Waist = new(-4, 0, -5),
            Head = new(2, -12, 9),
        };
        // The accepting face comes at 1.45 seconds, together with the two nods, before the weight
        // moves to the other side.
        return new Act().To(0.35f, proud).To(0.5f, left).Hold(0.6f).Face(FaceAnimation.Accept)
            .Repeat(2, 0.22f, proud with { Head = new(14, 0, 0) }, proud).To(0.5f, left.Mirrored).Hold(0.8f);
    }

    private static Act Cheer()
    {
        var star = Rest.Lifted(0.42f) with { Arms = Raised, Legs = new(-5, 20, 30, 30), Waist = new(-6, 0, 0), Head = new(-10, 0, 0) };
        var pump = Rest with { RightArm = Raised, LeftArm = new(40, 10, 100), Waist = new(-3, 0, 9), Head = new(-8, 0, 5) };
        var gather = Rest.Crouched(34) with { Arms = new(42, 20, 100), Waist = new(8, 0, 0) };
        // Gather sits between the leaps and pumps, so each one springs from a crouch.
        return new Act().Face(FaceAnimation.Laugh).To(0.18f, Coiled).Repeat(2, 0.24f, star, gather)
            .To(0.2f, pump, gather, pump.Mirrored, gather).Face(FaceAnimation.Smile)
            .To(0.2f, Rest with { Arms = Raised, Legs = new(Out: 10), Head = new(-8, 0, 0) }).Hold(0.6f);
    }

    private static Act Sulk()
    {
        var sigh = Rest with { Arms = new(40, 0, 30, 45), Waist = new(-6, 0, 0), Head = new(-12, 0, 6) };
        var slump = Rest.Crouched(16, 0) with { Arms = new(11, 14, 4), Waist = new(9, 0, 0), Head = new(12, 0, 0) };
        var shake = slump with { Head = new(12, 20, -4) };
        // After the head shakes, the right leg draws back and swings forward while the left keeps
        // its bend from the slump, which holds the body at the same height.
        return new Act().Face(FaceAnimation.Complain).To(0.4f, sigh).Hold(0.2f).To(0.5f, slump).Repeat(2, 0.32f, shake, shake.Mirrored)
            .To(0.3f, slump with { RightLeg = new(-25, 45, 0, 45) }).To(0.18f, slump with { RightLeg = new(40, 10) }).To(0.4f, slump)
            .Hold(0.7f);
    }
}
