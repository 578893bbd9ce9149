/*
 * Builds two animator graphs, each on first use, and hands the same instance to every caller
 * afterwards. The main graph blends standing, walking and running by speed, runs a jump, fall and
 * landing chain, and adds one state for each special animation, all of which lead back to the
 * walking state. The beckoning graph just alternates a wave and a cheer. Clips come from Act, with
 * stances from Gaits and acts from Repertoire.
 */
using KOBUMannik;
using static KOBUMannik.MannikParameters;

namespace Vorn.Content;

/// <summary>The animator graphs that standing figures share.</summary>
public static class FigureAnimator
{
    private const float QuickFade = 0.12f;
    private const float SlowFade = 0.3f;

    private static readonly Lazy<AnimatorGraph> Shared = new(Build);
    private static readonly Lazy<AnimatorGraph> SharedBeckoning = new(BuildBeckoning);

    public static AnimatorGraph Graph => Shared.Value;
    public static AnimatorGraph Beckoning => SharedBeckoning.Value;

    private static AnimatorGraph BuildBeckoning()
    {
        var graph = new AnimatorGraph();
        var wave = graph.State("Wave", Repertoire.ActFor(MannikController.SpecialAnimation.Wave).ToClip());
        var cheer = graph.State("Cheer", Repertoire.ActFor(MannikController.SpecialAnimation.Jump_wBounce).ToClip());
        // AtEnd needs clips that finish, which ToClip gives unless told to loop; the two states
        // then hand over to each other endlessly.
        wave.To(cheer, SlowFade).AtEnd();
        cheer.To(wave, SlowFade).AtEnd();
        return graph;
    }

    private static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph();
        var afoot = graph.State("Afoot", Afoot());
        var jump = graph.State("Jump", new Act(Gaits.Rising).Hold(0.2f).To(0.25f, Gaits.Tucked).ToClip());
        var fall = graph.State("Fall", Act.Cycle(0.6f, Gaits.Falling, Gaits.Falling.Mirrored));
        var land = graph.State("Land", new Act(Stance.Rest.Crouched(40)).To(0.12f, Stance.Rest.Crouched(20)).ToClip());

        graph.FromAny(jump, QuickFade).OnTrigger(Jump);
        afoot.To(fall, SlowFade).When(Grounded, false);
        // Jump has no exit on touching ground, so a short hop still plays its 0.45 seconds, enters
        // Fall and leaves it for Land once Grounded holds.
        jump.To(fall, SlowFade).AtEnd();
        fall.To(land, QuickFade / 2).When(Grounded);
        land.To(afoot, QuickFade).AtEnd();
        AddSpecials(graph, afoot);
        return graph;
    }

    private static MotionBlend Afoot()
    {
        var shuffle = Act.Cycle(0.6f, Gaits.Shuffle);
        // Turning on the spot uses one shuffle clip for both directions; this blend then serves as
        // the zero-speed entry of the outer one.
        var standing = new MotionBlend(RotateSpeed, (-90, shuffle), (0, Act.Cycle(2.6f, Gaits.Idle)), (90, shuffle));
        var backwards = Act.Cycle(0.55f, [.. Enumerable.Reverse(Gaits.Walk)]);
        return new MotionBlend(Speed, (-3, backwards), (0, standing), (2.5f, Act.Cycle(0.62f, Gaits.Walk)),
            (6, Act.Cycle(0.44f, Gaits.Run)));
    }

    private static void AddSpecials(AnimatorGraph graph, AnimatorState afoot)
    {
        var specials = new StateGroup(() => new SpecialAnimationBehavior());
        foreach (var animation in Enum.GetValues<MannikController.SpecialAnimation>())
        {
            // ActFor throws for a value it has no act for, which would fail the whole graph, and
            // Lazy would rethrow that on each later read.
            var state = graph.State(animation.ToString(), Repertoire.ActFor(animation).ToClip(), specials);

            // Taken as a trigger, the request is also cleared when one act interrupts another.
            graph.FromAny(state, QuickFade).OnTrigger(PlaySpecial).When(SpecialId, (int)animation);
            state.To(afoot, QuickFade).When(CancelSpecial);
            state.To(afoot, SlowFade).AtEnd();
        }
    }
}
