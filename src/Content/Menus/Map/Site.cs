using ProjectVORN.UI;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>
/// A location's place on its island: a heap of loose bricks until it is found, and then its building. What the location waits
/// to have built stands in the group only once the player has built it.
/// </summary>
public sealed class Site
{
    /// <summary>The ground is kept level and free of trees this far from the middle.</summary>
    public const float Radius = 8.5f;

    private const float BuildingScale = 0.58f;
    private const int HeapBricks = 20;
    private const int Stages = 20;
    private static readonly Plastic[] HeapColours = [LightGrey, Red, Grey, Yellow, White, Blue, LightGrey, Green, Orange];
    private static readonly Lazy<Look> Heap = new(() => new Look("Heap", BuildHeap()));

    private readonly string _locationId;
    private readonly Lazy<Look> _building;
    private readonly Lazy<Mesh> _construction;

    public Site(string locationId, float x, float z, Func<BrickModel> building)
    {
        _locationId = locationId;
        Place = new Vector2(x, z);
        _building = new(() => new Look("Building", building().Scaled(BuildingScale)));
        _construction = new(() => Awaits!().Scaled(BuildingScale).ToMesh());
    }

    public Vector2 Place { get; }

    /// <summary>The construction that opens the location's road, in its place in the group.</summary>
    public Func<BrickModel>? Awaits { get; init; }

    public void AddTo(SceneObject island)
    {
        var site = island.AddChild(_locationId, new Vector3(Place.X, 0, Place.Y));
        site.Transform.LocalEulerAngles = new Vector3(0, Island.FrontYaw, 0);
        var building = _building.Value.AddWhole(site);
        Heap.Value.AddWhole(site);
        if (Awaits is not null)
        {
            var construction = building.AddChild("Construction");
            construction.AddBricks(_construction.Value, StudDetail.Shaded);
            site.Add(new WhenBuilt(_locationId, construction));
        }

        var unlock = site.AddChild("Unlock");
        var heap = Heap.Value.AddInStages(unlock);
        heap.ExplosionPosition = Vector3.Up * 3;
        heap.ExplosionForce = new Vector3(3.5f, 3, 3.5f);
        heap.ExplodeTime = 1.3f;
        var assembly = _building.Value.AddInStages(unlock);
        assembly.MaxDelay = 1.2f;
        assembly.AnimationLenght = 0.35f;
        site.Add(new MapLocationObject
        {
            LocationId = _locationId,
            UnlockComponent = unlock.Add(new RegionLocationUnlock { LockedController = heap, BuildingController = assembly }),
        });
    }

    /// <summary>A spiral of tumbled bricks that climbs as it winds inwards.</summary>
    private static BrickModel BuildHeap() => BrickModel.Of(HeapBricks, i =>
    {
        const float GoldenAngle = 137.5f;
        var outwards = MathF.Sqrt((float)i / HeapBricks);
        return Bricks.Brick(2, 2 + (i % 3), HeapColours[i % HeapColours.Length]).Centred()
            .Turned(Noise.Cell(i, 7) * 180).Tilted(pitch: (i == 0 ? 5 : 32) * Noise.Cell(i, 9) * (1.3f - outwards))
            .At(0, (1 - outwards) * 15, outwards * 4.4f).Turned(i * GoldenAngle).Scaled(1.6f);
    });

    /// <summary>A model twice over: in one piece to stand there, and in stages to burst or to fly together.</summary>
    private sealed class Look(string name, BrickModel model)
    {
        private readonly Mesh _whole = model.ToMesh();
        private readonly Template<BrickController> _staged = StagedModel.Of(name, () => model, Stages, StudDetail.Shaded);

        public SceneObject AddWhole(SceneObject site)
        {
            var whole = site.AddChild(name);
            whole.AddBricks(_whole, StudDetail.Shaded);
            return whole;
        }

        public BrickController AddInStages(SceneObject unlock) => _staged.Instantiate(unlock.Transform);
    }
}
