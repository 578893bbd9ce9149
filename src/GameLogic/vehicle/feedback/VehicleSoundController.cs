/*
 * Once a frame, after the frame's own work, OnAfterFrame sets the engine's pitch and volume from
 * two curves over the revs, then moves the skid volume up or down. Initialize supplies the clips
 * and curves and starts both sources. From then on a source's Mute flag doubles as the record that
 * it has been stopped: Silence sets it and RestartIfSilent clears it, so Play and Stop run only
 * when the state changes.
 */
using ProjectVORN;
using ProjectVORN.Data.Car;

/// <summary>The engine's note, which follows the revs and dies away at a standstill, and the squeal of the tyres.</summary>
public sealed class VehicleSoundController : Component
{
    private const float IdleBelow = 0.01f;

    public required VehicleController Controller;
    public required SoundSource EngineSource;
    public required SoundSource WheelSource;
    public SoundClip? WheelSkidClip;
    public float PitchLowValue = -1;
    public float PitchHighValue = 1;
    public Curve PitchCurve = Curve.Constant(1);
    public Curve VolumeCurve = Curve.Constant(1);
    public float SkidSoundIncreaseSpeed = 1.5f;
    public float SkidSoundDecreaseSpeed = 1;
    public float WaitBeforeKillEngine = 2;
    public float KillEngineTimer;

    public void Initialize(CarSound paramSound)
    {
        WheelSource.Clip = WheelSkidClip;
        EngineSource.Clip = paramSound.EngineSound;
        PitchCurve = paramSound.PitchCurve;
        VolumeCurve = paramSound.VolumeCurve;
        EngineSource.Play();
        WheelSource.Play();
    }

    public void UpdateAudio()
    {
        // Any time scale other than exactly 1, slow motion included, stops both sounds. They come
        // back through RestartIfSilent, which needs the Driving or Countdown state.
        if (!GameConfigs.Settings.Sfx || Time.Scale != 1)
        {
            Silence(EngineSource);
            Silence(WheelSource);
            return;
        }

        var revs = Controller.GetRPMPros;
        var volume = VolumeCurve.Evaluate(revs);
        if (Controller.State is VehicleController.VehicleControlState.Driving or VehicleController.VehicleControlState.Countdown)
        {
            RestartIfSilent();
        }
        else if (revs < IdleBelow && !EngineSource.Mute)
        {
            // Tested before the timer grows, so the fade comes first: with a wait of 2, a timer of
            // 1 gives half volume, and the engine stops on the first frame that finds more than 2.
            if (KillEngineTimer > WaitBeforeKillEngine)
            {
                Silence(EngineSource);
            }

            KillEngineTimer += Time.Delta;
            volume = Maths.Lerp(volume, 0, KillEngineTimer / WaitBeforeKillEngine);
        }

        EngineSource.Pitch = PitchCurve.Evaluate(revs);
        EngineSource.Volume = volume;
    }

    protected override void OnAfterFrame()
    {
        UpdateAudio();
        // The speeds are volume per second: at 1.5, a rise from 0 to 1 takes about 0.67 seconds.
        WheelSource.Volume += Time.Delta * (Controller.IsWheelsSkid() ? SkidSoundIncreaseSpeed : -SkidSoundDecreaseSpeed);
    }

    private static void Silence(SoundSource source)
    {
        if (!source.Mute)
        {
            source.Mute = true;
            source.Stop();
        }
    }

    private void RestartIfSilent()
    {
        // UpdateAudio comes here every frame of a drive, and without this test Play would be
        // called each time.
        if (EngineSource.Mute || WheelSource.Mute)
        {
            EngineSource.Mute = WheelSource.Mute = false;
            EngineSource.Play();
            WheelSource.Play();
            KillEngineTimer = 0;
        }
    }
}
