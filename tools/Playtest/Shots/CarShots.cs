/*
 * Lays out one shot per car of the fleet, one of the icons and one of the props, built on the
 * empty stage because no scene is named. Show takes its two pictures itself; the other two methods
 * only arrange, and Studio.Take adds the picture at the end.
 */
using Vorn.Content;
using static Vorn.Content.Kit;

namespace Vorn.Playtest;

/// <summary>Every car in the showroom, the cars' icons, and the things that there are to smash.</summary>
public sealed class CarShots : ShotList
{
    public override IEnumerable<Shot> Shots() =>
    [
        .. Fleet.All.Select(car => new Shot($"car-{car.Id}", studio => Show(studio, car))),
        new("car-icons", ShowIcons),
        new("car-props", ShowProps),
    ];

    private static void Show(Studio studio, CarDesign car)
    {
        AddGround();
        car.Preview.Prefab.Instantiate().GetInChildren<BrickController>()!.InitializeWithoutAnimation();
        var middle = new Vector3(0, 2.4f, 0);
        var camera = studio.Look(new Vector3(18, 6, 0), middle, fieldOfView: 24).Transform;
        studio.Snap("side");
        camera.Position = new Vector3(13, 8, 12);
        camera.LookAt(middle);
        studio.Snap("front");
    }

    private static void ShowIcons(Studio studio)
    {
        studio.Look(Vector3.Back, Vector3.Zero);
        Interface("Icons", Row(10, [.. Fleet.All.Select(car => Icon(car.Icon, 200))]).At(Anchor.Centre));
    }

    private static void ShowProps(Studio studio)
    {
        AddGround();
        // The offset centres six props on Z: the first stands at -13.75, the sixth at 5.5 * 5 -
        // 13.75 = 13.75. Another number of props needs another offset to stay centred.
        foreach (var (i, prop) in Props.All.Index())
        {
            prop.Instantiate(new Vector3(0, 0, 5.5f * i - 13.75f), Quaternion.Identity);
        }

        studio.Look(new Vector3(44, 14, 0), Vector3.Up * 2, fieldOfView: 24);
    }

    private static void AddGround() =>
        new SceneObject("Ground").AddBricks(Bricks.Tile(200, 200, Plastic.LightGrey).Centred(y: -1).ToMesh());
}
