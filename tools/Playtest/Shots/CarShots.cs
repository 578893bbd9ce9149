using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>Every car as the garage shows it, from the side and from the front.</summary>
public sealed class CarShots : ShotList
{
    public override IEnumerable<Shot> Shots() => Fleet.All.Select(car => new Shot($"car-{car.Id}", studio => Show(studio, car)));

    private static void Show(Studio studio, CarDesign car)
    {
        new SceneObject("Ground").AddBricks(Bricks.Tile(80, 80, Plastic.LightGrey).Centred(y: -1).ToMesh());
        car.Preview.Prefab.Instantiate().GetInChildren<BrickController>()!.InitializeWithoutAnimation();
        var middle = new Vector3(0, 2.1f, 0);
        var camera = studio.Look(new Vector3(16, 5.5f, 0), middle, fieldOfView: 24).Transform;
        studio.Snap("side");
        camera.Position = new Vector3(12, 7, 11);
        camera.LookAt(middle);
        studio.Snap("front");
    }
}
