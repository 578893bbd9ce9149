/*
 * Tracks the bricks put into a blueprint against its build cost. The amounts per resource are the
 * saved state, while progress, completion and the totals are worked out from them on each read and
 * kept out of the JSON.
 */
using Newtonsoft.Json;

namespace ProjectVORN.Data;

/// <summary>An owned blueprint and the bricks put into it so far.</summary>
public class Blueprint
{
    public string Id = null!;
    public List<BlueprintResource> CollectedResources = [];

    /// <summary>The garage has not shown it yet.</summary>
    public bool IsNew;

    public Blueprint()
    {
    }

    public Blueprint(BlueprintAsset asset)
    {
        Id = asset.Id;
        IsNew = true;
        // Targets are copied from the asset's cost at this moment, and each resource starts at 0.
        CollectedResources = asset.BuildCost.ConvertAll(cost => new BlueprintResource(cost.Id, 0, cost.Amount));
    }

    /// <summary>From 0 to 1, with every brick weighted by its value.</summary>
    [JsonIgnore]
    public float BuildProgress
    {
        get
        {
            var (collected, total) = (0, 0);
            foreach (var resource in CollectedResources)
            {
                // With 10 of 20 bricks of value 1 and 1 of 4 of value 5, progress is 15 / 40 =
                // 0.375.
                var weight = GameConfigs.GetBlockResourceConfigById(resource.ResourceId).Value;
                collected += weight * resource.CurrentAmount;
                total += weight * resource.TargetAmount;
            }

            // A total of 0, as with no resources, would divide by zero; the clamp covers amounts
            // above their target.
            return total == 0 ? 0 : Math.Clamp((float)collected / total, 0, 1);
        }
    }

    [JsonIgnore]
    public bool Completed => CollectedResources.TrueForAll(resource => resource.Maxed);

    [JsonIgnore]
    public int TotalRequiredBlocks => CollectedResources.Sum(resource => resource.TargetAmount);

    public void ResetProgress() => CollectedResources.ForEach(resource => resource.CurrentAmount = 0);

    /// <summary>
    /// Counts bricks without their values, so the ratio can differ from BuildProgress.
    /// </summary>
    public string BuildProgressToString() =>
        Completed ? "Completed" : $"{CollectedResources.Sum(resource => resource.CurrentAmount)}/{TotalRequiredBlocks}";
}
