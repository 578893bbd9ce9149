/*
 * Moves a brick car round a closed loop of tile middles. OnFrame works the whole pose out from the
 * clock, so nothing is carried over between frames.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>A little car that laps an island's road without end.</summary>
public sealed class ToyCar : Component
{
    private const float TilesPerSecond = 4;
    private static readonly Lazy<Mesh> Look = new(() => BrickModel.Of(
        Block(4, 8, 2, Red).Centred(y: 1.5f),
        Slope(4, 1.5f, SkyBlue).At(-2, 3.5f, 0.5f),
        Brick(4, 3, SkyBlue).At(-2, 3.5f, -2.5f),
        Plate(4, 3, Yellow).At(-2, 6.5f, -2.5f),
        RoundTile(2.4f, Rubber, plates: 2, sides: 8).Lying(Side.Right).At(1.5f, 0, 1.2f).BothSides().BothEnds()).Scaled(0.75f).ToMesh());

    private Vector3[] _road = [];

    /// <param name="road">The middle of each tile of a closed road.</param>
    public static void AddTo(SceneObject island, Vector3[] road)
    {
        var car = island.AddChild("Toy Car");
        car.AddBricks(Look.Value, StudDetail.Shaded);
        car.Add(new ToyCar { _road = road });
    }

    protected override void OnFrame()
    {
        var tile = Time.Now * TilesPerSecond;
        // Two points two tiles apart act as axles: the car sits midway and faces along the line
        // between them, which turns it gradually through corners.
        var (rear, front) = (PlaceAt(tile), PlaceAt(tile + 2));
        Transform.SetLocalPose((rear + front) / 2, Quaternion.LookRotation(front - rear));
    }

    /// <summary>
    /// On a road of 8 tiles, 9.25 lies a quarter of the way from index 1 to 2. Both indices wrap,
    /// so the last tile leads back to the first.
    /// </summary>
    private Vector3 PlaceAt(float tile) => Vector3.Lerp(_road[(int)tile % _road.Length], _road[((int)tile + 1) % _road.Length], tile % 1);
}
