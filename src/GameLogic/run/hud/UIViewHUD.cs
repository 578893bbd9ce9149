/*
 * Shows a run's clock, distance, fuel, health and bricks, and passes the pedals on to the
 * vehicle's controls. Initialize has to come first, because it stores the player and result
 * records that the later refreshes read. From then on values arrive in two ways: UpdateHUD and
 * UpdateRPM pull theirs from the records, while health, countdown, bricks and upgrades change only
 * when a caller hands in a new value.
 */
using VantorelUnifiedUtilities;

namespace ProjectVORN.UI;

/// <summary>The head-up display with the two pedals. It reads the run's records and never writes them.</summary>
public sealed partial class UIViewHUD : UIViewBase
{
    private const char MINUTES_CHAR = ':';
    private const char SECONDS_CHAR = '.';

    /// <summary>What the fixed buffers are padded with.</summary>
    private const char EMPTY_CHAR = ' ';

    private const string _adventureStarted = "Adventure Start";
    private const string _questStarted = "Quest Start";
    /// <summary>
    /// Fuel and health share this limit. The test is strictly below it, so a share of exactly 0.25
    /// raises no warning.
    /// </summary>
    private const float LowShare = 0.25f;
    private const float HealthSlideSeconds = 0.3f;

    public OnDownButton ThrottleButton = null!;
    public OnDownButton BrakeButton = null!;
    public Button PauseButton = null!;
    public Transform RPMDialIndicator = null!;
    public Transform? SpeedDialIndicator;
    public Label FuelMeterText = null!;
    public Transform? FuelDialIndicator;
    public Image FuelBar = null!;
    public Image HealthBar = null!;
    public Label Timer = null!;
    public Label Distance = null!;
    public Label Countdown = null!;
    public Label CommonBricks = null!;
    public Label RareBricks = null!;
    public Transform CommonBrickIconTransform = null!;
    public Transform RareBrickIconTransform = null!;
    public Label FuelLowNotification = null!;
    public Label LowHealthNotification = null!;
    public UpgradeContainer UpgradeContainer = null!;
    public float _dialMinRot = 90;
    public float _dialMaxRot = -90;
    public float _fuelMeterRotation;
    public float _speedMeterRotation;

    // The analytics values are kept, one map per event for all displays, and written anew for every run.
    private static readonly Dictionary<string, object> _adventureDict = [];
    private static readonly Dictionary<string, object> _questDict = [];

    private readonly StaticString staticTimer = new(10);
    private readonly StaticString staticDistance = new(5);
    private readonly StaticString staticFuel = new(3);
    /// <summary>
    /// The run mode changes these same objects while it runs, so a refresh finds the newest values
    /// without being handed them. Both are null until Initialize.
    /// </summary>
    private RunResultData _trackedResult = null!;
    private RunPlayerData _trackedPlayer = null!;

    public RunPlayerData GetTrackedPlayer => _trackedPlayer;

    public void Initialize(ActiveRunData runData)
    {
        // Both records must be set before the calls below: UpdateRPM reads the player and
        // WriteTimer the result.
        _trackedPlayer = runData.Player;
        _trackedResult = runData.Result;
        InitializeStars(runData);
        WirePedals(_trackedPlayer.Controls);
        UpdateRPM();
        WriteTimer();
        // UpdateHUD does not run until the run is active, so these first texts stand through the
        // countdown of a normal run.
        Distance.Text = "0M";
        RareBricks.Text = CommonBricks.Text = "0";
        InitializeGoal(runData);
    }

    /// <summary>
    /// The run mode calls this after it has advanced fuel, time and distance, so that the display
    /// shows the values of the same step.
    /// </summary>
    public void UpdateHUD()
    {
        WriteTimer();
        staticDistance.Set(_trackedResult.Distance);
        Distance.SetText(staticDistance.Characters, "M");
        CheckHighscore();
        CheckTimeAttack();
        UpdateFuel();
        UpdateStarObjective();
    }

    /// <summary>
    /// The reading is a share between the two end angles: with 90 and -90, a share of 0.25 turns
    /// the needle to 45 degrees. It is apart from UpdateHUD because the dial also moves while the
    /// clock stands.
    /// </summary>
    public void UpdateRPM() =>
        RPMDialIndicator.LocalEulerAngles = new Vector3(0, 0, Maths.Lerp(_dialMinRot, _dialMaxRot, _trackedPlayer.VehicleController.GetRPMPros));

    public void UpdateFuel()
    {
        // An empty tank reads "000%". One overdrawn while the vehicle coasts reads the same, not as a negative amount.
        staticFuel.Set(MathF.Max(0, _trackedPlayer.CurrentFuel));
        FuelMeterText.SetText(staticFuel.Characters, "%");
        FuelBar.FillAmount = _trackedPlayer.CurrentFuelPercentage;

        // The notification's own active state serves as the memory of the last refresh. The sound
        // therefore plays once when the fuel drops below the limit, and again only after a refill
        // has hidden the notification. SetActive must stay after this test, or the sound would
        // never play.
        var isLow = _trackedPlayer.CurrentFuelPercentage < LowShare;
        if (isLow && !FuelLowNotification.Object.ActiveSelf)
        {
            SoundEvents.PlayFX("lowfuel");
        }

        FuelLowNotification.Object.SetActive(isLow);
    }

    /// <param name="health">From 0 to 1.</param>
    public void UpdateHealth(float health)
    {
        // Ends a slide that is still under way, so that two tweens do not pull at the same fill
        // when hits follow each other within 0.3 seconds.
        HealthBar.CompleteTweens();
        HealthBar.TweenFill(health, HealthSlideSeconds).Eased(Ease.OutExpo);
        // The warning goes by the new health at once and does not wait for the bar to slide there.
        LowHealthNotification.Object.SetActive(health < LowShare);
    }

    public void UpdateCountdown(string count)
    {
        Countdown.Text = count;
        // A punch swings around the scale it starts from. Finishing the last one first brings the
        // label back to its resting size, so that repeated punches do not leave it distorted.
        Countdown.Transform.CompleteTweens();
        Countdown.Transform.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.4f, vibrato: 2, elasticity: 6);
    }

    public void UpdateCommonBricks(int amount)
    {
        CommonBricks.SetNumber(amount);
        Punch(CommonBrickIconTransform);
    }

    public void UpdateRareBricks(int amount)
    {
        RareBricks.SetNumber(amount);
        Punch(RareBrickIconTransform);
    }

    public void UpdateUpgrades(List<Data.UpgradeStat> paramUpgrades) => UpgradeContainer.UpdateItems(paramUpgrades);

    public void TogglePauseButton(bool toggle) => PauseButton.Object.SetActive(toggle);

    private static void Punch(Transform icon)
    {
        icon.CompleteTweens();
        icon.PunchScale(new Vector3(0.18f, 0.18f, 0.8f), 0.15f, vibrato: 0, elasticity: 0);
    }

    private void WirePedals(PlayerVehicleController controls)
    {
        // Release is tied to the exit as well as to the click: a finger that slides off the pedal
        // would otherwise leave it pressed.
        ThrottleButton.onDown.Add(controls.ThrottlePressed);
        ThrottleButton.Clicked += controls.ThrottleReleased;
        ThrottleButton.onExit.Add(controls.ThrottleReleased);
        BrakeButton.onDown.Add(controls.BrakePressed);
        BrakeButton.Clicked += controls.BrakeReleased;
        BrakeButton.onExit.Add(controls.BrakeReleased);
    }

    private void WriteTimer()
    {
        staticTimer.SetTime(_trackedResult.TotalTime, MINUTES_CHAR, SECONDS_CHAR, 2, 2, 3);
        Timer.SetText(staticTimer.Characters);
    }
}
