using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>The loading screen: while it loads, and while its wall comes down again.</summary>
public sealed class LoadingShots : ShotList
{
    public override IEnumerable<Shot> Shots() => [new("loading", Watch, VornGame.FirstScene)];

    private static void Watch(Studio studio)
    {
        var look = Scene.Find<LoadingScreenLook>()!;
        studio.Game.WaitFor(() => look.Manager.LoadingProgress > 0.5f);
        studio.Snap();
        studio.Game.WaitFor(() => look.Shut < 0.55f);
        studio.Snap("leaving");
    }
}
