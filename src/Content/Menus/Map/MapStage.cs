using ProjectVORN;
using ProjectVORN.UI;

namespace Vorn.Content;

/// <summary>The 3D map: every region's island stands on the same spot, and only the one being visited is switched on.</summary>
public sealed class MapStage : Component
{
    private const float CameraPitch = 40;

    /// <summary>The height of the view in degrees, in a window of the usual shape.</summary>
    private const float FieldOfView = 36, UsualShape = 16f / 9;

    private static readonly Vector3 ScrollArea = new(52, 1, 34);
    private static readonly Atmosphere Daylight = new() { SunDirection = new(-0.5f, 0.85f, -0.45f), HazeStart = 100, ShadowDistance = 120 };

    private MenuController _menu = null!;
    private MainMenuUIManager _ui = null!;

    /// <summary>On the globe it is the selected region, so that its island is ready before the map screen looks for it.</summary>
    private string? VisitedRegion => _menu.ActiveState switch
    {
        StateMainMenu globe => globe.WorldMap.CurrentSelectedRegion.Region.Id,
        _ => _menu.ActiveRunData.Region.CurrentRegion?.Id,
    };

    public static void Build(StateRegionMap screen, MenuController menu, MainMenuUIManager ui)
    {
        var stage = ui.RegionParent = new SceneObject("Map Stage");
        var board = stage.AddChild("Board");
        screen.RegionObjectParent = stage.Transform;
        screen.RegionMap = board.Add<RegionMap>();
        board.Add(new MapStage { _menu = menu, _ui = ui });
        foreach (var island in Islands.All)
        {
            island.AddTo(board);
        }

        screen.MapBounds = stage.AddChild("Scroll Area").Add(new BoxCollider { Size = ScrollArea, IsTrigger = true });
        screen.RegionCameraControl = BuildRig(stage, ui);
    }

    protected override void OnAfterFrame()
    {
        if (VisitedRegion is { } visited)
        {
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).Object.SetActive(Islands.All[i].RegionId == visited);
            }
        }

        if (_ui.RegionVCam.Enabled)
        {
            _ui.MainCamera.Atmosphere = Daylight;
            _ui.RegionVCam.FieldOfView = FieldOfViewFor(Screen.Size);
        }
    }

    /// <summary>A narrow window sees more above and below instead of less at the sides, where the markers are.</summary>
    private static float FieldOfViewFor(Vector2 window)
    {
        var widening = MathF.Max(1, UsualShape * window.Y / window.X);
        return 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * widening));
    }

    private static RegionCameraControl BuildRig(SceneObject stage, MainMenuUIManager ui)
    {
        var target = stage.AddChild("Camera Target").Transform;
        var rig = stage.AddChild("Map Camera");
        rig.Transform.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        rig.Add<FramingFollow>();
        rig.Add<CameraOffset>();
        ui.RegionVCam = rig.Add(new VirtualCamera { Enabled = false, Follow = target, FieldOfView = FieldOfView });
        return rig.Add(new RegionCameraControl
        {
            Camera = ui.MainCamera,
            RegionVCam = ui.RegionVCam,
            FollowTarget = target,
            FollowTargetOffset = new Vector3(0, 0, 4),
            DefaultDistance = 88,
            ZoomDistance = 48,
            FocusDuration = 0.9f,
            FocusScreenBiasX = 0.23f,
            FocusScreenBiasY = 0.52f,
        });
    }
}
