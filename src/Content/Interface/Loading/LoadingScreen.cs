using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Walls a scene switch off with bricks, shows a tip and the progress, and keeps the pointer from what lies behind.</summary>
public static class LoadingScreen
{
    private const int AboveEverything = 1000;
    private const float ExpandSeconds = 0.6f;
    private const float CloseSeconds = 0.5f;

    public static void AddTo(GameManager manager)
    {
        var look = new LoadingScreenLook { Manager = manager };
        manager.tooltips = Tips.All;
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

    private static Action<string> Animate(LoadingScreenLook look)
    {
        var events = look.With(new SceneTransitionAnimatorFunctions());
        return trigger =>
        {
            var expands = trigger == GameManager.TRANSITION_EXPAND;
            look.KillTweens();
            Tweens.To(look, () => look.Shut, shut => look.Shut = shut, expands ? 1 : 0, expands ? ExpandSeconds : CloseSeconds)
                .Eased(Ease.Linear).InRealTime().OnComplete(expands ? events.TransitionExpandComplete : events.TransitionCloseComplete);
        };
    }
}
