/*
 * Tests the first start of the game: the wheel on which the player picks an age, the consent
 * question and what the outside services do with the answers. ChooseAge turns the wheel by clicks,
 * and Answer goes through all the popups to the main menu. Consent is judged by the services'
 * switches and by the lines they write to the log. The wheel tests drag it or call its handlers
 * and then read the chosen number.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests;

public sealed class FirstStartTests : MenuTest
{
    /// <summary>
    /// The distance from one number on the wheel to the next; the tests multiply it to drag by
    /// whole or part steps.
    /// </summary>
    private const float Spacing = 58;
    private static readonly string[] Services = ["Analytics:", "Social network:", "Attribution:"];

    /// <summary>
    /// Evaluated anew at each use, so it includes whatever has been logged by then.
    /// </summary>
    private IEnumerable<string> ServiceLines => Game.Logged.Select(line => line.Text).Where(text => Services.Any(text.StartsWith));

    /// <summary>
    /// The cast fails if the game has already left the popups.
    /// </summary>
    private string ChosenAge => ((StateWelcomePopups)Game.State!).SelectedText.Text;

    /// <summary>
    /// At 15 there is no question to answer. The third case accepts first and then declines, and
    /// the last choice is the one that counts.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(16, "No, thank you")]
    [InlineData(16, "Yes, I accept", "No, thank you")]
    public void Under_16_or_declined_the_outside_services_stay_silent_also_after_a_restart(int age, params string[] choices)
    {
        Answer(age, choices);
        AssertAllOff();

        // The first visit of a map is reported, so it shows whether anything gets through.
        Restart();
        Game.OpenMap();
        AssertAllOff();
        Assert.Empty(ServiceLines);
        // A 16-year-old who declines is stored with 3, the same as a 15-year-old; the age entered
        // is not kept.
        Assert.Equal(3, PlayerData.Self.Legal.Age);
    }

    [Fact]
    public void With_consent_the_services_start_and_the_question_never_returns()
    {
        Answer(16, "No, thank you", "Yes, I accept");
        // The map is opened twice, but only its first visit may appear among the lines below.
        Game.OpenMap();
        Game.Click("Back");
        Game.OpenMap();
        Assert.Equal(["Social network: app activated", "Attribution: started", "Analytics: tutorial start"], ServiceLines);
        Assert.False(MainMenuUIManager.Instance.MannikinCamera.Enabled);
        Assert.True(Outside.Analytics.Enabled && Outside.Social is { AutoLogAppEvents: true, CollectAdvertiserId: true });
        Assert.False(Outside.Analytics.DeviceStatistics || Outside.Analytics.PerformanceReporting);

        Restart();
        // The main menu comes up directly, without the popups.
        Assert.IsType<StateMainMenu>(Game.State);
        Assert.Equal(16, PlayerData.Self.Legal.Age);
        Assert.True(Outside.Analytics.Enabled && Outside.Social.AutoLogAppEvents);
        Assert.False(Outside.Analytics.DeviceStatistics || Outside.Analytics.PerformanceReporting);
    }

    [Fact]
    public void The_popups_end_even_if_the_save_fails()
    {
        WaitForMenus();
        // The popups are answered while saving fails; they must end all the same and leave the
        // services off.
        WhileSavingFails(Game.PassFirstStart);
        AssertAllOff();
        Assert.Null(Scene.Find<StateWelcomePopups>(includeInactive: true));
    }

    [Fact]
    public void The_wheel_follows_a_drag_coasts_after_a_flick_and_stops_at_both_ends()
    {
        Game.WaitFor("Older");
        Game.Wait(0.5f);
        Assert.False(Game.CanClick("Continue") || Game.CanClick("Younger"));
        (float Spacings, float Seconds, string Age)[] drags =
        [
            (2, 1, "???"), (-3.5f, 3, "6"), (1.5f, 2, "4"), (-0.2f, 1, "4"), (-4, 0.03f, "16+"), (-2, 1, "16+"), (4, 0.03f, "???"),
        ];
        // The drags build on one another. No answer counts as 2, so 3.5 steps up give 5.5 and
        // settle on 6, and 1.5 down give 4.5 and settle on 4. The 4 steps in 0.03 seconds are a
        // flick, which coasts from 4 to the far end.
        foreach (var (spacings, seconds, age) in drags)
        {
            Game.Drag("Age Wheel", new Vector2(0, spacings * Spacing), seconds);
            Game.Wait(2);
            // The distance is part of both tuples only so that a failure tells which drag it was.
            Assert.Equal((spacings, age, age != "???"), (spacings, ChosenAge, Game.CanClick("Continue")));
            // Once settled, the wheel is back at its zero position, with the numbers and not the
            // offset showing the choice.
            Assert.Equal(Vector2.Zero, ((StateWelcomePopups)Game.State!).ScrollWheel.AnchoredPosition);
        }
    }

    [Fact]
    public void The_wheel_opens_on_no_answer_and_blanks_beyond_both_ends()
    {
        var popups = Game.WaitFor<StateWelcomePopups>();
        Assert.Equal(["", "", "???", "3", "4"], Numbers(popups));
        // The value 2 stands for no answer, 3 to 15 are shown as they are, 16 gets a plus, and
        // values outside show nothing.
        Assert.Equal(["", "???", "3", "15", "16+", ""], new[] { 1, 2, 3, 15, 16, 17 }.Select(popups.FormatAge));

        Game.Click("Older");
        Assert.True(Game.CanClick("Continue"));
        // A number beyond the end is held at the last entry, so 40 shows 16+ in the middle.
        popups.UpdateNumbersTo(40);
        Assert.Equal(["14", "15", "16+", "", ""], Numbers(popups));
    }

    [Fact]
    public void Catching_a_gliding_wheel_does_not_step_it_on_release()
    {
        ChooseAge(6);
        var popups = (StateWelcomePopups)Game.State!;
        // Six tenths of a step are enough to move on from 6 to 7, but the wheel still has to glide
        // the rest of the way.
        Game.Drag("Age Wheel", new Vector2(0, -0.6f * Spacing), seconds: 1);
        Assert.Equal("7", ChosenAge);
        // Makes sure that the wheel is still moving, since catching one at rest would prove
        // nothing.
        Assert.True(popups.ScrollWheel.AnchoredPosition.Y > Spacing / 4);

        // The handlers are called directly, so that no time passes between the catch and the
        // release.
        popups.OnDragBegin(default);
        popups.OnDrag(new PointerEvent(default, Vector2.UnitY, 0));
        popups.OnDragEnd(default);
        Game.Wait(1);
        Assert.Equal("7", ChosenAge);
    }

    [Fact]
    public void Consent_needs_a_choice_and_each_link_opens_a_page_that_fits_and_closes()
    {
        ChooseAge(16);
        Game.CheckLayout();
        Game.Click("Continue");
        Game.Wait(1);
        Assert.False(Game.CanClick("Continue"));
        Game.CheckLayout();
        (string, string)[] pages = [("Privacy", "Nothing leaves this computer."), ("Terms", Game.DataFolder), ("Licences", "Json.NET")];
        // Each page lies over the consent buttons, so it must be closed before the next link can
        // be clicked.
        foreach (var (link, text) in pages)
        {
            Game.Click(link);
            Game.Wait(0.5f);
            Assert.True(Game.Sees(text));
            Assert.False(Game.CanClick("Yes, I accept"));
            Game.CheckLayout();
            Game.Click("Close");
        }

        // Reading the pages is not consent, so no service may have logged anything.
        Assert.Empty(ServiceLines);
    }

    [Fact]
    public void The_driver_acts_out_each_step_and_the_chosen_number_swells_once()
    {
        var popups = Game.WaitFor<StateWelcomePopups>();
        string Act() => Scene.Find<SimpleMannikController>()!.Require<Animator>().State.Name;
        // The first pose is read only after the transition between scenes has cleared.
        Game.WaitFor(() => GameManager.Instance!.TransitionCanvas is { Enabled: false });
        Assert.Equal("Wave", Act());

        var sizes = new List<float>();
        Game.Click("Older");
        for (var frame = 0; frame < 30; frame++)
        {
            sizes.Add(popups.SelectedText.Transform.LocalScale.X);
            Game.Frames();
        }

        // Sampled frame by frame, the number must swell by 15 to 20 percent and be back at exactly
        // its own size by the last frame.
        Assert.InRange(sizes.Max(), 1.15f, 1.2f);
        Assert.Equal(1, sizes.Last());

        ChooseAge(16);
        (string Press, string Act)[] steps = [("Continue", "AirGuitar"), ("Yes, I accept", "Dance"), ("No, thank you", "IdleHandsOnSide")];
        foreach (var (press, act) in steps)
        {
            Game.Click(press);
            Game.Wait(0.3f);
            Assert.Equal((press, act), (press, Act()));
        }
    }

    /// <summary>Without a find the run would be paid at once, with one it would be summed up first.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_run_that_ends_before_the_questions_are_answered_is_neither_shown_nor_paid(int found)
    {
        WaitForMenus();
        var location = PlayerDataManager.Instance.GetRegionLocationData(Home.RegionLocations[0].Id);
        Run.Region.CurrentRegion = Home;
        Run.QuestInformation = new RunQuestData(location.AdventureQuest, location.LocationId);
        // Take(found) gives a run with no find or with one, the two ways in which it could be
        // handled.
        Run.Result = new RunResultData { CoinsCollected = 70, CommonBrickCollected = 5, FoundNPCUnlocks = [.. Home.RegionUnlocks.Take(found)] };
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.MenuScene);
        // Set after the switch has been asked for, so that the menu takes the player to be coming
        // from a run.
        GameManager.Instance.PreviousScene = GameManager.Scenes.GameScene;
        WaitForMenus();

        Assert.IsType<StateWelcomePopups>(Game.State);
        Answer(15);
        Game.Wait(2);
        Assert.IsType<StateMainMenu>(Game.State);
        // Even after the questions are answered, the 70 coins and 5 bricks must not be paid.
        Assert.Equal((0, 0), (Balance(Currency.Coins), Balance(Currency.CommonBricks)));
    }

    /// <summary>
    /// Reads the five labels from first to last, the chosen number in the middle.
    /// </summary>
    private static string[] Numbers(StateWelcomePopups popups) =>
        [.. new[] { popups.FirstText, popups.PreviousText, popups.SelectedText, popups.NextText, popups.LastText }.Select(text => text.Text)];

    private static void AssertAllOff()
    {
        Assert.False(Outside.Analytics.Enabled || Outside.Analytics.DeviceStatistics || Outside.Analytics.PerformanceReporting);
        Assert.False(Outside.Social.AutoLogAppEvents || Outside.Social.CollectAdvertiserId);
        Assert.True(Outside.Attribution is { Stopped: true, AnonymizeUser: true });
    }

    private void ChooseAge(int age)
    {
        // The count starts at 2, the wheel's opening position, so 6 takes four clicks from there.
        // The wait below lets the wheel settle.
        for (var shown = 2; shown < age; shown++)
        {
            Game.Click("Older");
        }

        Game.Wait(0.5f);
    }

    private void Answer(int age, params string[] choices)
    {
        ChooseAge(age);
        // Without choices the consent page is taken not to appear, and a single Continue ends the
        // popups. With choices one Continue leads to the page and another leaves it.
        if (choices.Length > 0)
        {
            Game.Click("Continue");
            Array.ForEach(choices, choice => Game.Click(choice));
        }

        Game.Click("Continue");
        Game.WaitFor<StateMainMenu>();
    }
}
