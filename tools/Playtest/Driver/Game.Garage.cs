using ProjectVORN;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Playtest;

// The way from a location through the garage to a run, and back through the summary.
public sealed partial class Game
{
    private const float SwitchPatience = 30;

    /// <summary>From a location: accepts a quest of its log, or the first one, and ends in the garage.</summary>
    public void ChooseQuest(string name = "Quest")
    {
        Click("Quests");
        Click(name);
        Click("Accept");
        WaitFor<StateGarage>();
    }

    /// <summary>From a location: ends in the garage.</summary>
    public void ChooseAdventure()
    {
        Click("Adventure");
        Click("Start adventure");
        WaitFor<StateGarage>();
    }

    /// <summary>In the garage: goes through the cars until the one of this name is shown.</summary>
    public void ChooseCar(string name)
    {
        var garage = WaitFor<StateGarage>();
        for (var turnsLeft = Catalog.Cars().Count; garage.CarNameText.Text != name; turnsLeft--)
        {
            if (turnsLeft == 0)
            {
                throw Failure($"The garage has no car \"{name}\".");
            }

            Click("Next car");
        }
    }

    /// <summary>In the garage: sets the two switches.</summary>
    public void ChooseGadgets(bool wings, bool landingBoost)
    {
        var garage = WaitFor<StateGarage>();
        if (garage.GliderToggle != wings)
        {
            Click("Wings");
        }

        if (garage.LandingBoostToggle != landingBoost)
        {
            Click("Booster");
        }
    }

    /// <summary>From the garage, with a finished car shown: ends in the game scene, once the loading screen has gone.</summary>
    public void LeaveGarage()
    {
        Click("Play");
        WaitForScene(GameManager.Scenes.GameScene);
    }

    /// <summary>From the garage or a closed location: pays in all that the wallet allows, and goes back.</summary>
    /// <returns>Whether the blueprint is complete.</returns>
    public bool BuildBlueprint(Action? whenPaid = null)
    {
        const float HoldSeconds = 2;
        Click("Build");
        var builder = WaitFor<StateBlueprintBuilder>();
        while (builder.CanAffordToAddAnyResource)
        {
            Hold("Hold to build", HoldSeconds);
        }

        whenPaid?.Invoke();
        var complete = builder.CompletedStateRoot.ActiveSelf;
        Click(complete ? "OK" : "Back");
        return complete;
    }

    /// <summary>From a run's results: goes to the menus, sits through the summary if there is one, and ends on the map.</summary>
    public void CollectSummary()
    {
        if (GameManager.Instance!.CurrentScene == GameManager.Scenes.GameScene)
        {
            Click("Continue");
        }

        WaitForScene(GameManager.Scenes.MenuScene);
        while (State is StateRunSummary)
        {
            WaitFor(() => CanClick("Next") || CanClick("Continue"));
            Click(CanClick("Next") ? "Next" : "Continue");
            Frames();
        }

        WaitForMap();
    }

    /// <summary>For tests and pictures: from the garage, skips the run and arrives in the menus as if it had ended like this.</summary>
    public void ComeBackWith(RunResultData result)
    {
        var manager = GameManager.Instance!;
        manager.ActiveRunData.Result = result;
        QuestManager.ProgressQuest(result, manager.ActiveRunData.QuestInformation, forceUpdate: false);
        manager.SwitchToScene(GameManager.Scenes.MenuScene);
        manager.PreviousScene = GameManager.Scenes.GameScene;
        WaitForScene(GameManager.Scenes.MenuScene);
    }

    public void WaitForScene(GameManager.Scenes scene) => WaitFor(
        () => GameManager.Instance is { TransitionCanvas.Enabled: false } manager && manager.CurrentScene == scene,
        SwitchPatience,
        scene.ToString());
}
