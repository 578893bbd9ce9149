/*
 * Sets up the scene behind the main menu, far above the origin: a camera on a rig of two nested
 * pivots, the globe with its landmarks, the sky, and a WorldMap that ties them to the regions.
 * Build stores the main camera and the world in the menu's manager and returns the map for
 * GlobeScreen. The meshes are made on first use and kept.
 */
using ProjectVORN;
using ProjectVORN.Data;
using static Vorn.Content.Bricks;

namespace Vorn.Content;

/// <summary>The globe with its regions, and the main camera on the rig that carries it round.</summary>
public static class GlobeStage
{
    /// <summary>A region is shown this many degrees above the middle of the view, so that its buildings are seen from the side.</summary>
    private const float Elevation = 27;
    private const float CameraDistance = 44;
    private static readonly Vector3 Place = new(0, 1000, 0);
    private static readonly Lazy<Mesh> Ground = new(Planet.ToMesh);
    private static readonly Lazy<Mesh> Landmarks = new(Planet.LandmarksToMesh);

    private static readonly Lazy<Mesh> Pin = new(() => BrickModel.Of(
        Cone(0.2f, Plastic.Red, plates: 6, top: 2.2f, sides: 12).Smooth().Centred(),
        Ball(2.6f, Plastic.Red, sides: 16).Centred(y: 4.4f),
        Ball(1.3f, Plastic.White, sides: 12).Centred(y: 7.7f, z: -0.5f)).Tilted(pitch: -55).ToMesh());

    /// <summary>
    /// The marker's own origin is the middle of the globe and its pin stands out at the land's
    /// radius, 11.52 towards -Z, so turning the marker alone moves the pin over the ground.
    /// </summary>
    private static readonly Template Marker = new("Region Marker", () =>
    {
        var marker = new SceneObject("Region Marker");
        marker.AddChild("Spot", new Vector3(0, 0, -Planet.LandRadius)).AddBricks(Pin.Value);
        return marker;
    });

    public static int RegionCount => Continents.All.Length;

    public static WorldMap Build(MainMenuUIManager ui)
    {
        var stage = new SceneObject("Globe Stage");
        stage.Transform.Position = Place;
        // The camera must be a direct child of the tilt: the map moves the tilt as its
        // _cameraParent, and GlobeSky follows the rotation of the camera's parent.
        var tilt = stage.AddChild("Camera Pivot").AddChild("Camera Tilt");
        var lens = tilt.AddChild("Main Camera", new Vector3(0, 0.7f, -CameraDistance));
        ui.MainCamera = lens.Add(new Camera { Clear = CameraClear.Colour, Background = Palette.Navy });
        lens.Add<CameraDirector>();

        var world = ui.WorldParent = stage.AddChild("World");
        var globe = world.AddChild("Globe");
        globe.AddBricks(Ground.Value);
        globe.AddChild("Landmarks").AddBricks(Landmarks.Value, StudDetail.Shaded);
        // Needs ui.MainCamera, so it can't move above the camera's creation.
        GlobeSky.AddTo(world, ui.MainCamera);
        return stage.Add(new WorldMap
        {
            RegionLocations = [.. Continents.All.Select(PointOn)],
            RegionPointPrefab = Marker,
            WorldModelTransform = globe.Transform,
            _cameraParent = tilt.Transform,
            LookDuration = 0.8f,
            LookEaseMethod = Ease.OutQuint,
            VisualOffset = new Vector2(0, Elevation),
        });
    }

    /// <summary>A continent that no region of the catalog lies on can never be unlocked.</summary>
    private static RegionLocationPoint PointOn(Continent continent)
    {
        var region = Catalog.Regions().Find(region => region.Id == continent.RegionId) ?? new RegionAsset { Id = continent.RegionId };
        // The latitude is lowered by the same Elevation that the map gets as its VisualOffset, so
        // the two must change together. Clover Valley at 24 gives y = 24 - 27 = -3.
        return new RegionLocationPoint { Region = region, Name = region.Name, x = continent.Longitude, y = continent.Latitude - Elevation };
    }
}
