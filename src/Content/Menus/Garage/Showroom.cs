/*
 * Builds two alike stages far below the origin, each with a turntable, a camera that draws into a
 * texture, and the components that spin the table and show a model. Build has to come first, since
 * it stores the cameras and previews in the menu's manager. Pages then call Picture with one of
 * those cameras to show its texture and pass presses on to its table. The table's mesh and the
 * glow are made on first use and shared.
 */
using ProjectVORN;
using static Vorn.Content.Bricks;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Two turntables with a camera each, one for cars and one for constructions.</summary>
public static class Showroom
{
    private const float TableStuds = 20;
    private const float FirstAngle = -50;

    private static readonly Vector3 Eye = new(0, 7.6f, 19);
    private static readonly Vector3 Focus = new(0, 1.7f, 0);

    private static readonly Atmosphere StudioLight = new()
    {
        SunDirection = new(0.4f, 0.85f, 0.55f),
        ShadowDistance = 36,
        HazeStart = 200,
        HazeEnd = 1000,
    };

    /// <summary>
    /// The lamps sit at 9.25, halfway between the edge of the white top (17 / 2 = 8.5) and that of
    /// the yellow disc (20 / 2 = 10). Sixteen steps of 22.5 degrees close the circle, so a new
    /// TableStuds or lamp count needs these numbers worked out again.
    /// </summary>
    private static readonly Lazy<Mesh> Table = new(() => BrickModel.Of(
    [
        RoundTile(TableStuds + 1, Plastic.Navy, plates: 1.4f, sides: 48).Centred(y: -2),
        RoundTile(TableStuds, Plastic.Yellow, plates: 0.5f, sides: 48).Centred(y: -0.6f),
        RoundTile(TableStuds - 3, Plastic.White, plates: 0.1f, sides: 48).Centred(y: -0.1f),
        .. Enumerable.Range(0, 16).Select(lamp => Dome(0.8f, Plastic.Lamp, plates: 0.8f).Centred(y: -0.1f, z: 9.25f).Turned(lamp * 22.5f)),
    ]).ToMesh());

    private static readonly Lazy<Sprite> Glow = new(() =>
        Painting.Sprite(128, 128, 1, canvas => canvas.Disc(64, 64, 64, Painting.Halo(64, 64, Palette.White, Palette.White.WithAlpha(0)))));

    public static void Build(MainMenuUIManager ui)
    {
        ui.CarsParent = new SceneObject("Showroom");
        // The stages lie 1000 apart and the cameras see only 60 far, so neither shows the other's
        // table.
        ui.Menu3DVisuals = ui.CarsParent.Add(new Menu3DPreview
        {
            VehicleVisual = Turntable(ui.CarsParent.AddChild("Cars", new Vector3(0, -2000, 0)), out ui.CarCamera),
            ItemVisual = Turntable(ui.CarsParent.AddChild("Constructions", new Vector3(0, -3000, 0)), out ui.ItemCamera),
        });
        ui.Menu3DVisuals.ItemVisual.Object.Add(new ModelFitter(ui.Menu3DVisuals.ItemVisual));
    }

    /// <summary>What one of the two cameras sees, cut out, for a page. Dragging it spins the table.</summary>
    public static RawImage Picture(Camera camera)
    {
        // Found because Turntable puts the rotator on the stage, which is the camera's parent. A
        // camera from elsewhere would give null here.
        var spin = camera.GetInParent<UI3DModelRotate>()!;
        return CameraPicture.Of(camera, 760, 500).Holding(TouchArea("Turntable").Fill(new Insets(110, 70))
            .On(PointerAction.Down, _ => spin.OnDown())
            .On(PointerAction.Up, _ => spin.OnRelease()));
    }

    /// <summary>A pool of light on the backdrop, to stand behind a picture.</summary>
    public static Image Spotlight() => Icon(Glow.Value, 900).Tinted(Palette.White.WithAlpha(0.5f));

    /// <summary>
    /// The model hangs under the table and turns with it, while the camera hangs under the stage
    /// and stays still. The camera starts disabled, so its texture isn't drawn until something
    /// enables it.
    /// </summary>
    private static ItemVisualController Turntable(SceneObject stage, out Camera camera)
    {
        var table = stage.AddChild("Turntable");
        table.AddBricks(Table.Value);
        table.Transform.LocalEulerAngles = new Vector3(0, FirstAngle, 0);
        camera = stage.AddChild("Camera", Eye).Add(new Camera
        {
            Enabled = false,
            FieldOfView = 26,
            FarClip = 60,
            Clear = CameraClear.Colour,
            Atmosphere = StudioLight,
            Target = new RenderTexture(760, 500),
        });
        // LookAt takes a point in the world, so the stage must already be in its place.
        camera.Transform.LookAt(stage.Transform.Position + Focus);
        stage.Add(new UI3DModelRotate { RotateTarget = table.Transform, DefaultReturnSpeed = 2.5f, DragSensitivity = 22 });
        return stage.Add(new ItemVisualController { PreviewParent = table.AddChild("Model").Transform });
    }
}
