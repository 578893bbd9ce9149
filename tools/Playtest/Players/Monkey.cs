using ProjectVORN;
using ProjectVORN.UI;

namespace Vorn.Playtest;

/// <summary>Clicks, drags and presses keys at random, and watches for a game that has no way on.</summary>
public sealed class Monkey(Game game, int seed)
{
    /// <summary>Longer than any loading screen or reveal keeps the player waiting.</summary>
    private const float LongestWithoutControls = 25;

    /// <summary>Longer than any slow-down or speed-up lasts.</summary>
    private const float LongestOddTime = 25;

    private readonly Random _random = new(seed);
    private float _lastHadControls;
    private float _lastHadSoundTime;

    public SortedSet<string> Screens { get; } = [];

    /// <summary>Why the game counts as stuck; none while it does not.</summary>
    public string? Stuck { get; private set; }

    /// <summary>Plays until the time is up, an error is logged or the game is stuck.</summary>
    public void Play(float minutes, Action<int>? onMinute = null)
    {
        for (var minute = 0; Time.RealNow < minutes * 60 && Stuck is null && game.Errors.Count == 0;)
        {
            Act();
            Watch();
            if (Time.RealNow >= (minute + 1) * 60)
            {
                onMinute?.Invoke(++minute);
            }
        }
    }

    private void Act()
    {
        // On the road it mostly drives, or it would never get far enough to meet anything.
        var isDriving = game.State is StateBaseGameMode && Time.Scale > 0;
        var roll = _random.Next(100);
        if (roll < (isDriving ? 88 : 6))
        {
            var keys = Enum.GetValues<Key>().Where(key => !isDriving || key != Key.Escape).ToArray();
            game.Hold(_random.Next(10) < 8 ? Key.Right : Pick(keys), Seconds(2));
        }
        else if (roll < (isDriving ? 92 : 70))
        {
            ClickSomeControl();
        }
        else if (roll < (isDriving ? 95 : 80))
        {
            game.Click(Anywhere());
        }
        else if (roll < (isDriving ? 97 : 90))
        {
            game.Drag(Anywhere(), Anywhere(), Seconds(0.5f));
            game.Scroll(_random.Next(-2, 3));
        }
        else
        {
            game.Wait(Seconds(2));
        }
    }

    private void ClickSomeControl()
    {
        if (Reachable() is not { Length: > 0 } points)
        {
            game.Wait(0.2f);
            return;
        }

        var point = Pick(points);
        for (var clicks = _random.Next(5) == 0 ? 3 : 1; clicks > 0; clicks--)
        {
            game.Click(point);
        }

        game.Wait(Seconds(0.5f));
    }

    private void Watch()
    {
        Screens.Add(game.ScreenName);
        var subViews = Scene.Find<StateBaseGameMode>() is { } mode ? (UIViewBase[])[mode.UpgradeView, mode.ContentUnlockView] : [];
        var open = Array.Find(subViews, view => view.CurrentViewFlag == UIViewBase.ViewFlags.Visible);
        if (open is not null)
        {
            Screens.Add(open.GetType().Name);
        }

        var mayStandStill = game.State is StatePaused || open is not null;
        _lastHadSoundTime = Time.Scale == 1 || mayStandStill ? Time.RealNow : _lastHadSoundTime;
        _lastHadControls = Reachable().Length > 0 ? Time.RealNow : _lastHadControls;
        var isLongOutOfFuel = game.State is StateBaseGameMode && Scene.Find<RunController>()?.ActiveRunData.Player.CurrentFuel < -200;
        Stuck = Time.RealNow - _lastHadControls > LongestWithoutControls ? "Nothing can be pressed."
            : Time.RealNow - _lastHadSoundTime > LongestOddTime ? $"Time was left at a scale of {Time.Scale}."
            : isLongOutOfFuel ? "The run does not end."
            : null;
    }

    private static Vector2[] Reachable() =>
        [.. Sight.Controls().Where(control => control.Get<Control>() is not null).Select(Sight.PointOn).OfType<Vector2>()];

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private float Seconds(float most) => most * _random.NextSingle();

    private Vector2 Anywhere() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
