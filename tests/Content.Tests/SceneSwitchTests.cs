/*
 * Checks the game manager's scene switches, its time-scale ramps and its start-up settings,
 * together with scenes that run without it. The constructor registers scene builders by name, and
 * most tests then call Boot, which goes through the loader to the menu and empties the call log.
 * Controllers in the menu and game scenes write their calls to that log with whether the loading
 * screen covered them. Tests that change the catalog, the screen or the failure flag do so before
 * Boot, because Boot already performs the first switch.
 */
using ProjectVORN;
using ProjectVORN.Assets;
using ProjectVORN.Data;
using Vorn.Content;
using static GameManager.Scenes;

namespace Vorn.Tests;

/// <summary>The real loader scene and loading screen, in front of two scenes that only note what is done to them.</summary>
public class SceneSwitchTests : HostedTest
{
    private readonly List<string> _calls = [];
    /// <summary>
    /// Read in Initialize, so it must be set before the scene with the controller loads.
    /// </summary>
    private bool _controllerFails;

    public SceneSwitchTests()
    {
        // Registers a delegate, so the catalog is built when asked for. A later registration under
        // the same path can replace it.
        AssetLibrary.Register(MasterCatalog.ResourcePath, Catalog.Master);
        Scene.Register(nameof(Loader), LoaderScene.Build);
        Scene.Register(nameof(PreLoader), () => _calls.Add("between"));
        Scene.Register(nameof(GameManager.Scenes.MenuScene), AddController);
        Scene.Register(nameof(GameManager.Scenes.GameScene), AddController);
    }

    private static GameManager Manager => GameManager.Instance!;

    /// <summary>
    /// A switch asked for at scale 0 must still run and leave time going at 1, while a running
    /// scale such as 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_switch_initialises_the_controller_behind_the_screen_and_starts_it_once_that_has_closed(float scale, float scaleAfter)
    {
        Boot();
        Time.Scale = scale;

        Manager.SwitchToScene(GameManager.Scenes.GameScene);
        Run(5);

        Assert.Equal(["between", "initialise covered", "start in the open"], _calls);
        Assert.Equal((GameManager.Scenes.MenuScene, GameManager.Scenes.GameScene), (Manager.PreviousScene, Manager.CurrentScene));
        Assert.Equal(scaleAfter, Time.Scale);
    }

    [Fact]
    public void The_old_scene_goes_only_once_the_wall_is_shut_and_the_wall_is_gone_before_the_screen_is()
    {
        Boot();
        // Found once after start-up and used through the whole switch, so the screen must outlive
        // the scene change.
        var look = Scene.Find<LoadingScreenLook>()!;

        Manager.SwitchToScene(GameManager.Scenes.GameScene);
        RunUntil(() => look.Shut > 0.9f);
        // With the wall nearly shut, the menu must still be current and the progress bar empty.
        Assert.Equal((GameManager.Scenes.MenuScene, 0f), (Manager.CurrentScene, look.Progress.FillAmount));

        RunUntil(() => !Manager.TransitionCanvas.Enabled);
        // Read in the frame in which the canvas goes off, so the wall must have opened before
        // then.
        Assert.Equal(0, look.Shut);
    }

    [Fact]
    public void A_controller_that_fails_does_not_leave_the_loading_screen_up()
    {
        _controllerFails = true;
        // Boot itself is the main check: it waits for a start in the open, which must come
        // although Initialize threw. The exception is expected in the log.
        Boot();
        ExpectError("broken scene");
    }

    [Fact]
    public void Only_the_first_switch_loads_the_catalog_and_it_does_so_at_three_quarters()
    {
        // Stays at -1 if the catalog is never loaded, which then fails the check below.
        var shownAtLoad = -1f;
        AssetLibrary.Register(MasterCatalog.ResourcePath, () =>
        {
            shownAtLoad = Manager.LoadingProgress;
            return Catalog.Master();
        });
        Boot();
        var first = MasterCatalog.Instance;
        Assert.Equal(0.75f, shownAtLoad, tolerance: 0.01f);

        // A second load would now bring a different object, so the Same check below proves that
        // the first is kept.
        AssetLibrary.Register(MasterCatalog.ResourcePath, () => new MasterCatalog());
        Manager.SwitchToScene(GameManager.Scenes.GameScene);
        Run(5);
        Assert.Same(first, MasterCatalog.Instance);
    }

    [Fact]
    public void Without_tips_the_tip_line_is_hidden_for_good_and_the_manager_adds_its_own_bus()
    {
        Boot();
        Manager.tooltips = [];
        Manager.SwitchToScene(GameManager.Scenes.GameScene);
        Run(5);
        // Tips exist again, but the line hidden by the earlier switch must stay hidden.
        Manager.tooltips = ["Brake before the bridge"];
        Manager.SwitchToScene(GameManager.Scenes.MenuScene);
        Frames();
        Assert.False(Manager.tooltipText.Transform.Parent!.Object.ActiveSelf);

        // Two reads, one object. The warning must be logged once, not on each read.
        Assert.Same(Manager.GlobalEventManager, Manager.GlobalEventManager);
        Assert.Single(Logged, line => line == (LogLevel.Warning, "No EventManager-component on Game Manager (GameManager). Created one"));
    }

    /// <summary>
    /// Height is capped at 720 and the width follows in proportion: 2246 × 720 / 1080 = 1497.3, so
    /// 1497. Pictures of 720 or less keep their size.
    /// </summary>
    [Theory]
    [InlineData(2246, 1080, 1497, 720)]
    [InlineData(1792, 828, 1558, 720)]
    [InlineData(1280, 600, 1280, 600)]
    [InlineData(1000, 720, 1000, 720)]
    public void Start_up_caps_the_height_of_the_picture_and_ends_god_mode(int width, int height, int askedWidth, int askedHeight)
    {
        Screen.Resize(width, height);
        Configuration.ActiveRun.RunConfig.GodMode = true;
        Boot();
        Assert.Equal((askedWidth, askedHeight), Screen.RequestedSize);
        Assert.False(Configuration.ActiveRun.RunConfig.GodMode);
    }

    [Fact]
    public void Time_slows_to_a_halt_in_real_time_steps()
    {
        Boot();
        var scales = new List<float>();
        // The 0.3 s ramp goes down in three steps of 0.1 s. It must run on real time, since scaled
        // time would slow along with it.
        Manager.OnTimeScaleStop(0.3f, 0, () => _calls.Add("halted"));
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            scales.Add(MathF.Round(Time.Scale, 2));
        }

        // Distinct keeps the order of first appearance, so this checks the sequence of values and
        // not how long each lasts.
        Assert.Equal([1, 0.67f, 0.33f, 0], scales.Distinct());
        Assert.Equal(["halted"], _calls);
    }

    [Fact]
    public void A_ramp_waits_out_its_delay_in_real_time_and_one_of_no_length_then_ends_at_once()
    {
        Boot();
        // At half speed 0.3 s of real time is 0.15 s of scaled time, so a delay of 0.25 counted in
        // scaled time would not be over at the last check.
        Time.Scale = 0.5f;
        // The callback notes the scale it sees, which proves that the scale is set before the
        // callback runs.
        Manager.OnTimeScaleStop(0, 0.25f, () => _calls.Add($"halted at {Time.Scale}"));

        Run(0.2f);
        Assert.Equal((0.5f, 0), (Time.Scale, _calls.Count));
        Run(0.1f);
        Assert.Equal(["halted at 0"], _calls);
    }

    [Fact]
    public void A_ramp_that_takes_over_starts_where_the_first_had_got_to_and_the_first_is_still_called_back()
    {
        Boot();
        Manager.OnTimeScaleStop(0.3f, 0, () => _calls.Add("halted"));
        // The first scale below a half is 0.33, so the ramp is cut off one step before its end.
        RunUntil(() => Time.Scale < 0.5f);
        Manager.OnTimeScalePlay(0.2f, 0, () => _calls.Add("running"));
        // No frame has run since the second ramp was ordered, so the first one's callback must
        // come within that call.
        Assert.Equal(["halted"], _calls);

        var scales = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            scales.Add(MathF.Round(Time.Scale, 2));
        }

        // The new ramp begins at 0.33, not at 0, and covers the rest in two steps of 0.1 s.
        Assert.Equal([0.33f, 0.67f, 1], scales.Distinct());
        Assert.Equal(["halted", "running"], _calls);
    }

    [Fact]
    public void Scenes_opened_by_themselves_share_a_guest_who_is_paid_once_and_never_saved()
    {
        Scene.Register("Alone", GuestPlayer.AddIfNoGameManager);
        Scene.Load("Alone");
        // Gives the guest a frame to set up before the wallet is used.
        Frames();
        PlayerWalletManager.Instance.IncrementBy(new Currency(Currency.Gems, 2));
        // The second load must find the existing guest, so that the 2 gems stay in the wallet.
        Scene.Load("Alone");
        Frames();

        var quest = new QuestAsset { Rewards = { RewardCurrencies = [new(Currency.Gems, 3)] } };
        var progress = new QuestProgressData { Id = "q", Status = QuestStatus.ReadyForTurnIn };
        // The progress is ready for turn-in and stands in the region's active log, so the reward
        // of 3 is paid: 2 + 3 = 5.
        QuestManager.TryFinishQuest(quest, progress, new RegionLocationData { ActiveQuestLog = [progress] });

        Assert.Equal(5, PlayerWalletManager.Instance.GetCurrencyById(Currency.Gems).Amount);
        Assert.NotNull(GameConfigs.GetCurrencyConfigById(Currency.Gems).Icon);
        Assert.False(PlayerPrefsManager.HasKey(ServicesController.KEY_USER_ID));
    }

    /// <summary>
    /// Ends once the menu's controller has started with the loading screen gone. The log is cleared
    /// so that tests compare their own calls alone.
    /// </summary>
    private void Boot()
    {
        Scene.Load((int)Loader);
        RunUntil(() => _calls.Contains("start in the open"));
        _calls.Clear();
    }

    private void AddController() => new SceneObject("Controller").Add(new Controller(this));

    /// <summary>
    /// Nested, so it can reach the test's private log and failure flag.
    /// </summary>
    private sealed class Controller(SceneSwitchTests test) : BaseController
    {
        public override void Initialize(GameManager gameManager)
        {
            // Noted before the throw, so a failing controller leaves its entry as well.
            Note("initialise");
            if (test._controllerFails)
            {
                throw new InvalidOperationException("broken scene");
            }
        }

        public override void OnControllerStart() => Note("start");

        private void Note(string call) => test._calls.Add($"{call} {(Manager.TransitionCanvas.Enabled ? "covered" : "in the open")}");
    }
}
