/*
 * Builds the loading screen under the game manager and wires up its animation. AddTo fills the
 * fields of a LoadingScreenLook while it declares the parts, then Animate puts that look, the
 * event receiver and the animator on the canvas. The clips only move Shut between 0 and 1; the
 * look turns that into bricks and fading each frame.
 */
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Walls a scene switch off with bricks, shows a tip and the progress, and keeps the pointer from what lies behind.</summary>
public static class LoadingScreen
{
    private const int AboveEverything = 1000;
    private const float ExpandSeconds = 0.45f;
    private const float CloseSeconds = 0.35f;

    public static void AddTo(GameManager manager)
    {
        // The look reads Manager.TransitionCanvas every frame, so the manager is set here and the
        // canvas is assigned before the look is attached to it.
        var look = new LoadingScreenLook { Manager = manager };
        manager.tooltips = Tips.All;
        manager.notSavedTip = Tips.NotSaved;
        manager.TransitionCanvas = Interface("Loading Screen",
            TouchArea("Cover").Fill(),
            look.Wall = BrickWall.Build(),
            look.Content = Pile(
                Logo.Build().At(Anchor.Centre, 0, 150),
                Bar(out look.Progress, Palette.Yellow, 560, 36).At(Anchor.Centre, 0, -56).Holding(
                    look.Car = Icon(Icons.Car, 76).At(Anchor.TopLeft, 0, -26).Pivoted(0.5f, 0.5f)),
                manager.LoadingProgressText = Number("", 34).Outlined().At(Anchor.Centre, 0, -108),
                Card(Palette.Navy, Icon(Icons.Tip, 60), manager.tooltipText = Paragraph("", 25).Grow())
                    .Sized(780, 104).At(Anchor.Centre, 0, -230)).Fill().With(new CanvasGroup()));
        manager.TransitionCanvas.SortOrder = AboveEverything;
        manager.TransitionCanvas.Transform.SetParent(manager.Transform, keepWorldPose: false);
        manager.TransitionAnimator = Animate(manager.TransitionCanvas.With(look));
    }

    private static Animator Animate(LoadingScreenLook look)
    {
        var events = look.With(new SceneTransitionAnimatorFunctions());
        var shut = AnimatedProperty.Number<LoadingScreenLook>(screen => screen.Shut, (screen, value) => screen.Shut = value);
        // Shut rises evenly, so the wall, which is done at 0.8, closes after 0.36 of the 0.45
        // seconds. The event comes at the very end, when the content has faded in too.
        var expand = new AnimationClip(ExpandSeconds)
            .Key("", shut, (0, 0), (ExpandSeconds, 1, Ease.Linear))
            .Event(ExpandSeconds, _ => events.TransitionExpandComplete());
        var close = new AnimationClip(CloseSeconds)
            .Key("", shut, (0, 1), (CloseSeconds, 0, Ease.Linear))
            .Event(CloseSeconds, _ => events.TransitionCloseComplete());

        var graph = new AnimatorGraph();
        // Has no clip, so Shut stays at 0 until the first trigger.
        graph.State("Open");
        graph.FromAny(graph.State("Expand", expand)).OnTrigger(GameManager.TRANSITION_EXPAND);
        graph.FromAny(graph.State("Close", close)).OnTrigger(GameManager.TRANSITION_CLOSE);
        // Real time keeps the transition running even while game time is slowed or stopped.
        return look.With(new Animator(graph) { InRealTime = true });
    }
}
