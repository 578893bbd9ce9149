/*
 * Builds the acts with large movement: jumps, flips, spins, crawling, sliding, flying and a kick.
 * Takeoff and Landing are the two ends of a jump, and the caller adds the flight between them;
 * Landing and Fly extend the Act they are given and return that same object. Several acts finish
 * away from Rest, in mid-air or turned, and leave the return to the animator's fade.
 */
using static KOBUMannik.MannikFaceAnimationController;
using static Vorn.Content.Gaits;
using static Vorn.Content.Stance;

namespace Vorn.Content;

// Leaps, spins and ways of getting about, all on the spot.
internal static partial class Repertoire
{
    private static Act Takeoff(float height) => new Act().To(0.2f, Coiled).To(0.25f, Rising.Lifted(height));

    private static Act Landing(Act fall) =>
        fall.To(0.2f, Rest.Crouched(42) with { Arms = new(45, 20, 20), Waist = new(14, 0, 0) }).To(0.25f, Rest);

    /// <summary>
    /// Hips go to -180 and on to -360, a full backward turn. The body is never raised here.
    /// </summary>
    private static Act Flip() => new Act().To(0.2f, Coiled).To(0.15f, Rising)
        .To(0.25f, Tucked with { Hips = new(-180, 0, 0) }, Falling with { Hips = new(-360, 0, 0) }).Hold(0.1f);

    /// <summary>
    /// Winds up to -35, then spends a fifth of the time reaching 60 and the rest on the remaining
    /// turn. With 2 turns in 2 seconds that is 0.4 and 1.6 seconds, ending at 720; whole turns make
    /// it end facing front.
    /// </summary>
    private static Act Pirouette(Stance stance, int turns, float seconds) => new Act().Face(FaceAnimation.Smile)
        .To(0.3f, Rest.Crouched(25).Turned(-35)).To(seconds * 0.2f, stance.Turned(60)).To(seconds * 0.8f, stance.Turned(360 * turns))
        .Hold(0.3f);

    /// <summary>
    /// The foot on the side of the turn lifts first; side is -1 for left and 1 for right, and the
    /// act ends still turned by 90.
    /// </summary>
    private static Act QuarterTurn(float side) => new Act()
        .To(0.2f, Shuffle[side < 0 ? 0 : 2].Turned(35 * side), Shuffle[side < 0 ? 2 : 0].Turned(75 * side), Rest.Turned(90 * side))
        .Hold(0.2f);

    private static Act Crawl(Vector3 hips, Vector3 shift, float reach, float lookUp)
    {
        var low = Rest with { Hips = hips, Shift = shift, Head = new(-lookUp, 0, 0) };
        // Opposite limbs reach together: a reach of 75 puts the left arm at 100 with the right leg
        // forward, and the right arm at 50.
        var stride = low with
        {
            LeftArm = new(25, reach + 25, 5),
            RightArm = new(25, reach - 25, 35),
            LeftLeg = new(25, 70, 8, 45),
            RightLeg = new(80, 110, 8, 30),
        };
        return new Act().To(0.4f, stride).Repeat(3, 0.35f, stride.Mirrored, stride);
    }

    private static Act Sidle(float side)
    {
        var flat = Rest with { Arms = new(70, -12, 0, 30), Head = new(0, 55 * side, 0), Waist = new(-5, 0, -5 * side) };
        // The new Shift replaces the sink that Crouched worked out, so the dip is a fixed 0.08.
        return new Act().Face(FaceAnimation.Doubtful)
            .Repeat(3, 0.35f, flat.Crouched(16, 24) with { Shift = new(0.12f * side, -0.08f, 0) }, flat);
    }

    private static Act MoonWalk()
    {
        var glide = Rest with
        {
            LeftLeg = new(28, 48, 0, 40),
            RightLeg = new(-22),
            LeftArm = new(20, -20, 50),
            RightArm = new(20, 25, 70),
            Head = new(10, 0, 0),
        };
        return new Act().Face(FaceAnimation.Cool).Repeat(3, 0.38f, glide, glide.Mirrored);
    }

    /// <summary>
    /// Lifted sets the height outright, so the walk's -0.07 becomes 0.3 rather than 0.23.
    /// </summary>
    private static Act Skip() =>
        new Act().Face(FaceAnimation.Laugh)
            .Repeat(3, 0.18f, Steps(Walk[0].Lifted(0.3f) with { LeftLeg = new(75, 90, 0, 30) }, Rest.Crouched(22)));

    /// <summary>
    /// Hips lean back 42 and the legs reach forward 42 from there, so they lie about 84 from
    /// straight down, nearly flat.
    /// </summary>
    private static Act Slide() => new Act().To(0.2f, Run[0])
        .To(0.25f, Rest.Lifted(-0.42f) with { Hips = new(-42, 0, 0), Legs = new(42, 5, 8), Arms = new(75, -20), Head = new(28, 0, 0) })
        .Hold(0.8f)
        .To(0.3f, Coiled);

    private static Act Fly(Act start)
    {
        var soaring = Rest.Lifted(0.9f) with { Hips = new(68, 0, 0), Head = new(-48, 0, 0), Arms = new(100), Legs = new(-6, 12, 5, 55) };
        var banking = soaring.Lifted(1.05f) with { Hips = new(68, 0, 12) };
        return start.Face(FaceAnimation.Smile).To(0.4f, soaring).To(0.6f, banking, banking.Mirrored, soaring);
    }

    private static Act Kick() => new Act().Face(FaceAnimation.Mad)
        .To(0.3f, Rest with { RightLeg = new(-45, 70, 0, 70), Waist = new(14, 15, 0), Arms = new(45, 20) })
        .To(0.12f, Rest with { RightLeg = new(88, 0, 0, -60), Waist = new(-14, -15, 0), Arms = new(60, -25) }).Hold(0.2f).To(0.3f, Rest);
}
