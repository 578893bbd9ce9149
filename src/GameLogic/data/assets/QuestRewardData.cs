namespace ProjectVORN.Data;

/// <summary>What finishing a quest pays.</summary>
public class QuestRewardData
{
    public BlueprintAsset? RewardBlueprint;
    public List<Currency> RewardCurrencies = [];
}
