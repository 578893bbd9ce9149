/*
 * Turns a special animation's value into a newly built Act. FigureAnimator calls ActFor for each
 * value while it builds a graph and makes a clip of the result, so the work is done then and not
 * on each playing. The simplest acts are written straight into the switch, while the rest come
 * from private helpers, some shared by several values with different stances, sides or heights. An
 * Act changes as it is extended, so each call must start its own rather than share a stored one.
 */
using static KOBUMannik.MannikController;
using static KOBUMannik.MannikFaceAnimationController;
using static Vorn.Content.Gaits;
using static Vorn.Content.Stance;

namespace Vorn.Content;

/// <summary>The act behind each special animation. None loops, so each reports its end.</summary>
internal static partial class Repertoire
{
    /// <summary>
    /// Values need not match the act's name: LookingDown sulks, Jump_wBounce cheers and IdleHeavy
    /// pants. Nested calls read from the inside out, so Jump_LandingBounce starts at Falling,
    /// lands, hops to 0.2 and lands again: 0.45 + 0.12 + 0.45 = 1.02 seconds. Jump likewise takes
    /// off for 0.45, falls for 0.18 and lands for 0.45. The acts given a height of 0 stay at ground
    /// level. A new enum value needs an arm here, because the last arm throws and FigureAnimator
    /// asks for all of them.
    /// </summary>
    public static Act ActFor(SpecialAnimation animation) => animation switch
    {
        SpecialAnimation.AirGuitar => AirGuitar(),
        SpecialAnimation.Ballerina =>
            Pirouette(Rest.Lifted(0.14f) with { Arms = Raised, LeftLeg = new(Toe: 35), RightLeg = new(30, 100, 55, 70) }, 2, 2),
        SpecialAnimation.Crawl => Crawl(new(65, 0, 0), new(0, -0.3f, -0.4f), reach: 75, lookUp: 50),
        SpecialAnimation.CrawlOnWallLeft => Sidle(-1),
        SpecialAnimation.CrawlOnWallRight => Sidle(1),
        SpecialAnimation.Dance => Dance(),
        SpecialAnimation.Flexing => Flex(),
        SpecialAnimation.Flip_No_Y_Axis => Flip(),
        SpecialAnimation.HatSwap => TossHat(new(0, 720, 0)),
        SpecialAnimation.HatSwap2 => TossHat(new(-360, 0, 0)),
        SpecialAnimation.Idle_Light => new Act().Face(FaceAnimation.BlinkTwice).Repeat(2, 0.6f, Idle[1], Idle[1].Mirrored),
        SpecialAnimation.IdleHandsOnSide => HandsOnHips(),
        SpecialAnimation.IdleHeavy => Pant(),
        SpecialAnimation.IdleImpatient => TapFoot(),
        SpecialAnimation.Jump => Landing(Takeoff(0.8f).To(0.18f, Falling.Lifted(0.7f))),
        SpecialAnimation.Jump_GoingDown => new Act(Tucked).To(0.3f, Falling, Falling.Mirrored, Falling),
        SpecialAnimation.Jump_GoingUp => Takeoff(0).Hold(0.4f),
        SpecialAnimation.Jump_LandingBounce => Landing(Landing(new Act(Falling)).To(0.12f, Rest.Lifted(0.2f))),
        SpecialAnimation.Jump_Midair => new Act(Rising).To(0.3f, Tucked).Hold(0.5f),
        SpecialAnimation.Jump_NoLanding_No_Y_Axis => Takeoff(0).To(0.25f, Tucked, Falling),
        SpecialAnimation.Jump_wBounce => Cheer(),
        SpecialAnimation.KickRightFoot => Kick(),
        SpecialAnimation.Laughing => Laugh(),
        SpecialAnimation.LeftHandReaction => Startle(Peering(10, -40) with { LeftArm = Raised }),
        SpecialAnimation.LegReactive => Startle(Peering(25, 10) with { RightLeg = new(70, 100), Arms = new(60) }),
        SpecialAnimation.LookAbove => Look(FaceAnimation.Doubtful, Peering(-30, -25), Peering(-30, 25)),
        SpecialAnimation.LookingAround => Look(FaceAnimation.Doubtful, Peering(0, -65), Peering(0, 65)),
        SpecialAnimation.LookingDown => Sulk(),
        SpecialAnimation.LookingUp => Look(FaceAnimation.Surprised, Peering(-42, 0)),
        SpecialAnimation.MoonWalk => MoonWalk(),
        SpecialAnimation.PantsSwap => WhirlTrousers(),
        SpecialAnimation.RightHandReactive => Startle(Peering(10, 40) with { RightArm = Raised }),
        SpecialAnimation.Run => new Act().Repeat(4, 0.12f, Run),
        SpecialAnimation.Skipping => Skip(),
        SpecialAnimation.Sleeping =>
            Doze(Rest with { Hips = new(-84, 0, 0), Shift = new(0, -0.42f, 0.7f), Head = new(5, 25, 0), Legs = new(-6) }),
        SpecialAnimation.Slide => Slide(),
        SpecialAnimation.Sneezing => Sneeze(),
        SpecialAnimation.Snoozing => Doze(Rest.Crouched(12) with { Waist = new(10, 0, 4), Head = new(16, 0, 12), Arms = new(12, 10) }),
        SpecialAnimation.WallCrawl => Crawl(new(4, 0, 0), new(0, 0.2f, 0), reach: 100, lookUp: 28),
        SpecialAnimation.Spin => Pirouette(Rest with { Arms = new(85) }, 1, 0.6f),
        SpecialAnimation.Stretching => Stretch(),
        SpecialAnimation.Skyfolk_Flying => Fly(new Act()),
        SpecialAnimation.Skyfolk_Setoff => Fly(Takeoff(1)),
        SpecialAnimation.Torso_Reactive =>
            Startle(Rest.Crouched(20) with { Waist = new(28, 0, 0), Arms = new(30, 50, 40), Head = new(-22, 0, 0) }),
        SpecialAnimation.Turn_90_Left => QuarterTurn(-1),
        SpecialAnimation.Turn_90_Right => QuarterTurn(1),
        SpecialAnimation.Walk => new Act().Repeat(3, 0.19f, Walk),
        SpecialAnimation.WalkBackwards => new Act().Repeat(3, 0.21f, [.. Enumerable.Reverse(Walk)]),
        SpecialAnimation.Wave => Wave(),
        _ => throw new ArgumentOutOfRangeException(nameof(animation)),
    };
}
