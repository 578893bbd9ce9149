using ProjectVORN;
using ProjectVORN.UI;
using static Vorn.Content.Bricks;

namespace Vorn.Content;

/// <summary>A round stand with a camera of its own, on which the menus show one figure at a time.</summary>
public static class FigureStage
{
    private const float Aspect = 0.8f;
    private const int PictureHeight = 700;
    private static readonly Vector3 Place = new(0, -1000, 0);
    private static readonly Atmosphere StudioLight = new() { SunDirection = new(0.45f, 0.7f, 0.7f), ShadowDistance = 16 };

    private static readonly Lazy<Mesh> Stand = new(() => BrickModel.Of(
        RoundTile(6.4f, Plastic.Navy, plates: 0.8f, sides: 32).Centred(y: -1.8f),
        RoundTile(6, Plastic.Yellow, sides: 32).Centred(y: -1)).ToMesh());

    public static void Build(MainMenuUIManager ui)
    {
        var stage = ui.MannikinsParent = new SceneObject("Figure Stage");
        stage.Transform.Position = Place;
        stage.AddChild("Stand").AddBricks(Stand.Value);

        // Figures face a point 3 below the camera, so at this height they stand upright.
        ui.MannikinCamera = stage.AddChild("Figure Camera", new Vector3(0, 3, 10))
            .Add(CameraPicture.CloseUp(fieldOfView: 31, (int)(PictureHeight * Aspect), PictureHeight));
        ui.MannikinCamera.Atmosphere = StudioLight;
        ui.MannikinCamera.Transform.LookAt(Place + new Vector3(0, 1.8f, 0));
        ui.Mannikin3DVisual = stage.Add(new MannikinVisualController
        {
            _mannikSpawnPoint = stage.AddChild("Figures").Transform,
            _mannikCamera = ui.MannikinCamera.Transform,
        });
    }

    /// <summary>What the figure camera sees, cut out, for a page.</summary>
    public static RawImage Picture(MainMenuUIManager ui, float height) => CameraPicture.Of(ui.MannikinCamera, height * Aspect, height);
}
