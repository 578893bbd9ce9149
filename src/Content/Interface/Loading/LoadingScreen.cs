using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Covers a scene switch with a tip and a percentage, and keeps the pointer from what lies behind.</summary>
public static class LoadingScreen
{
    private const int AboveEverything = 1000;

    private static readonly string[] Tips =
    [
        "The right arrow key is the throttle, the left one the brake.",
        "In the air, throttle and brake tip your car. Land on all four wheels!",
        "Land a flip and your car fires its boost.",
        "Hold a wheelie to make your car better for the rest of the run.",
        "A fuel can fills the whole tank. Never drive past one!",
        "Rev the engine during the countdown for a flying start.",
        "Bricks from the road build your blueprints in the garage.",
        "Residents hide along the roads. Some of them know the way to new places.",
        "A car can lose a few bricks, but mind the driver's head!",
    ];

    public static void AddTo(GameManager manager)
    {
        manager.tooltips = Tips;
        manager.TransitionCanvas = Interface("Loading Screen",
            Backdrop(),
            Column(gap: 20,
                Icon(Icons.CommonBrick, 150).Spinning(90),
                Title("Loading"),
                manager.LoadingProgressText = Number("", 36).Height(44)).At(Anchor.Centre, 0, 50),
            Panel(manager.tooltipText = Paragraph("", 26).Width(720)).At(Anchor.Bottom, 0, 60),
            TouchArea("Cover").Fill());
        manager.TransitionCanvas.SortOrder = AboveEverything;
        manager.TransitionCanvas.Transform.SetParent(manager.Transform, keepWorldPose: false);
    }
}
