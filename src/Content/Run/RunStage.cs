using ProjectVORN;
using ProjectVORN.UI;

namespace Vorn.Content;

/// <summary>What the game scene and the prototype scene share: the vehicle, its camera, and the views over a running game.</summary>
public sealed class RunStage
{
    /// <summary>From the car at a standstill: to its side, above it and a little ahead.</summary>
    private static readonly Vector3 FollowOffset = new(25, 6.6f, 2);

    public RunStage(ActiveRunData run, Action onPause)
    {
        // It waits, held still, away from the triggers of the road that is being built.
        Vehicle = VehicleRig.Template.Instantiate();
        Vehicle.body.IsKinematic = true;
        Vehicle.body.Transform.Position = new Vector3(0, 40, -40);

        var main = new SceneObject("Camera");
        main.Add(new Camera { CullingMask = Layers.AllMask, FieldOfView = 40, FarClip = 700 });
        main.Add<CameraDirector>();

        var rig = new SceneObject("Follow Camera");
        rig.Add(new OffsetFollow { Offset = FollowOffset });
        rig.Add(new RoadFraming(Vehicle.body, rig.Add<CameraOffset>()));
        FollowCamera = rig.Add(new VirtualCamera
        {
            Follow = Vehicle.body.Transform,
            LookAt = Vehicle.body.Transform,
            Damping = new Vector3(0.5f, 0.25f, 0.04f),
            MaxLag = 4,
            AimScreenPosition = new Vector2(0.27f, 0.6f),
        });
        CameraControl = rig.Add(new PlayerCameraControl
        {
            MaxVehicleSpeed = 34,
            ZoomOutSpeed = 0.5f,
            ZoomMaxSpeed = 30,
            ZoomBasedSmoothnessMltpr = 0.5f,
            ZoomTransitionSmoothness = 0.5f,
            CameraDistanceScalar = 0.5f,
            MaxCameraDistanceScalar = 1.5f,
        });

        Obstacles.AddPool();
        Display = Hud.Build(onPause, run);
        Picker = UpgradePicker.Build(Display);
        Popup = UnlockPopup.Build();
    }

    public VehicleController Vehicle { get; }
    public VirtualCamera FollowCamera { get; }
    public PlayerCameraControl CameraControl { get; }
    public UIViewHUD Display { get; }
    public UIViewVehicleUpgrade Picker { get; }
    public UIViewContentUnlock Popup { get; }

    public T Wire<T>(T mode, StatePaused pause) where T : StateBaseGameMode
    {
        mode.PauseState = pause;
        mode.HUD = Display;
        mode.UpgradeView = Picker;
        mode.ContentUnlockView = Popup;
        return mode;
    }
}
