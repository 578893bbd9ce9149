/*
 * Pairs a preview model with the blueprint asset that carries its texts, icon and cost. Vehicle
 * takes these from a finished car, while Construction and Item go through Of, which makes a staged
 * preview and an icon from a brick model. The private constructor then ties the two together by
 * deriving the asset's ids from the model's.
 */
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>Something to build from bricks: what it costs, and the model that the builder shows.</summary>
public sealed class BlueprintDesign
{
    private const int BuildStages = 24;

    /// <summary>The builder's stage is laid out for things about as big as a car.</summary>
    private const float PreviewSize = 7;

    private readonly PerGame<BlueprintAsset> _asset;

    private BlueprintDesign(BlueprintType type, KobuAsset model, string description, Func<Sprite> icon, int bricks, int rare)
    {
        Model = model;
        _asset = new(() => new BlueprintAsset
        {
            Id = $"bp-{model.Id}",
            AssetName = model.AssetName,
            Name = model.AssetName,
            Description = description,
            BlueprintType = type,
            TargetAssetId = model.Id,
            BuildCost = [new(Currency.CommonBricks, bricks), new(Currency.RareBricks, rare)],
            Icon = icon(),
        });
    }

    public BlueprintAsset Asset => _asset;

    public KobuAsset Model { get; }

    public static BlueprintDesign Vehicle(CarDesign car, int bricks, int rare) =>
        new(BlueprintType.Vehicle, car.Preview, car.Description, () => car.Icon, bricks, rare);

    public static BlueprintDesign Construction(string id, string name, string description, Func<BrickModel> model, int bricks, int rare) =>
        Of(BlueprintType.Construction, id, name, description, model, bricks, rare);

    public static BlueprintDesign Item(string id, string name, string description, Func<BrickModel> model, int bricks, int rare) =>
        Of(BlueprintType.Item, id, name, description, model, bricks, rare);

    /// <summary>The record of a player who has paid for it in full.</summary>
    public Blueprint Built()
    {
        // The targets are read from the new record itself, so a change of price needs no change
        // here.
        var record = new Blueprint(Asset) { IsNew = false };
        record.CollectedResources.ForEach(resource => resource.CurrentAmount = resource.TargetAmount);
        return record;
    }

    private static BlueprintDesign Of(
        BlueprintType type, string id, string name, string description, Func<BrickModel> model, int bricks, int rare)
    {
        // The model is cut into at most 24 stages: 100 pieces give layers of four or five, while
        // 10 pieces give only 10 stages.
        var preview = StagedModel.Of(name, () => FittedToStage(model()), BuildStages);
        // The Lazy sits outside the asset factory, so the portrait is drawn once, when an asset
        // first asks for it.
        var icon = new Lazy<Sprite>(() => BrickPortrait.Of(model().Turned(90)));
        return new(type, new() { Id = id, AssetName = name, Prefab = preview }, description, () => icon.Value, bricks, rare);
    }

    private static BrickModel FittedToStage(BrickModel model)
    {
        // The longest side decides, in world units: a model 14 long, 5 high and 6 wide is scaled
        // by 7 / 14 = 0.5.
        var size = model.Bounds.Size;
        return model.Centred().Scaled(PreviewSize / MathF.Max(size.Y, MathF.Max(size.X, size.Z)));
    }
}
