using ProjectVORN;
using ProjectVORN.UI;

namespace Vorn.Playtest;

/// <summary>Drives a run with the two arrow keys, and clicks through what pops up on the way.</summary>
public sealed partial class Autopilot(Game game, Skill skill = Skill.Daring)
{
    private const float BestStartRevs = 0.66f;

    /// <summary>Seconds from what a newcomer sees to what the fingers do.</summary>
    private const float NewcomerReaction = 0.3f;

    /// <summary>With its nose higher than this over the road, the car is about to sit on its tail.</summary>
    private const float HighestWheelie = 28;

    private static readonly string[] FavouriteUpgrades = [UpgradeContainer.HealId, "Fuel", "Speed", "Engine"];

    private readonly Queue<(float Due, Pedal Pedal)> _intentions = [];

    private enum Pedal
    {
        None,
        Throttle,
        Brake,
    }

    private static VehicleController Vehicle => Content.Configuration.ActiveRun.Player.VehicleController;

    /// <summary>From "Ready?" to the end of the run, or until it is told to stop.</summary>
    public RunResultData Drive(Func<bool>? until = null, float patience = 1200)
    {
        var mode = game.State as StateBaseGameMode ?? Start();
        for (var deadline = Time.RealNow + patience; mode.State != StateBase.StateEnded && until?.Invoke() != true;)
        {
            if (Time.RealNow > deadline)
            {
                throw game.Failure($"The run did not end within {patience} s.");
            }

            AnswerSubViews(mode);
            Steer();
            game.Frames();
        }

        Press(Pedal.None);
        return Content.Configuration.ActiveRun.Result;
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public void Steer()
    {
        TrackPitch();
        _intentions.Enqueue((Time.RealNow + (skill == Skill.Newcomer ? NewcomerReaction : 0), Choose()));
        while (_intentions.TryPeek(out var next) && next.Due <= Time.RealNow)
        {
            Press(_intentions.Dequeue().Pedal);
        }
    }

    private static void Press(Pedal pedal)
    {
        Input.FeedKey(Key.Right, pedal == Pedal.Throttle);
        Input.FeedKey(Key.Left, pedal == Pedal.Brake);
    }

    private static bool IsOpen(UIViewBase view) =>
        view is { CurrentViewFlag: UIViewBase.ViewFlags.Visible, CanvasGroup.Interactable: true };

    private StateBaseGameMode Start()
    {
        game.WaitFor("Ready?", seconds: 20);
        game.Press(Key.Right);
        return game.WaitFor<StateBaseGameMode>();
    }

    private Pedal Choose()
    {
        if (skill == Skill.ThrottleOnly)
        {
            return Pedal.Throttle;
        }

        if (Vehicle.State == VehicleController.VehicleControlState.Countdown)
        {
            return skill == Skill.Newcomer || Vehicle.GetRPMPros < BestStartRevs ? Pedal.Throttle : Pedal.None;
        }

        if (Vehicle.inAir)
        {
            return Fly();
        }

        _isFlipping = false;
        return _pitch - SlopeAt(Vehicle.body.Position) > HighestWheelie && Vehicle.frontWheelsAir > 0 ? Pedal.None : Pedal.Throttle;
    }

    private void AnswerSubViews(StateBaseGameMode mode)
    {
        if (IsOpen(mode.ContentUnlockView))
        {
            game.Click("Okay");
        }
        else if (IsOpen(mode.UpgradeView))
        {
            var offers = mode.UpgradeView.Upgrades.Zip(mode.UpgradeView.Items).Where(offer => offer.Second.ButtonComponent.Interactable);
            game.Click(offers.MinBy(offer => (uint)Array.FindIndex(FavouriteUpgrades, offer.First.Id.Contains)).Second.ButtonComponent);
        }
    }
}
