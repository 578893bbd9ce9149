using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>Lists what a quest pays: first its blueprint, unless the player owns that already, then its currencies.</summary>
internal static class RewardRows
{
    public static void Add(UICollection list, Template<UIRewardItem> template, QuestRewardData rewards, bool nameBlueprint, bool hide)
    {
        if (rewards.RewardBlueprint is { } blueprint && !PlayerDataManager.Instance.HasBlueprint(blueprint.Id))
        {
            NewRow().OnCreation(nameBlueprint ? blueprint : null, hide);
        }

        rewards.RewardCurrencies.ForEach(currency => NewRow().OnCreation(currency, hide));

        UIRewardItem NewRow()
        {
            var row = template.Instantiate(list.Transform);
            list.AddItem(row, parentItem: false);
            return row;
        }
    }
}
