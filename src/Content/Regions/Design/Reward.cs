/*
 * Converts a quest's payment into the game's reward data, leaving out currencies that pay nothing.
 */
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>What a quest pays.</summary>
public sealed record Reward(BlueprintDesign? Blueprint = null, int Bricks = 0, int Rare = 0, int Coins = 0, int Gems = 0)
{
    public QuestRewardData ToData()
    {
        Currency[] amounts =
            [new(Currency.CommonBricks, Bricks), new(Currency.RareBricks, Rare), new(Currency.Coins, Coins), new(Currency.Gems, Gems)];
        // Bricks: 20, Coins: 50 gives two entries and a null blueprint. A negative amount is
        // dropped like a zero.
        return new() { RewardBlueprint = Blueprint?.Asset, RewardCurrencies = [.. amounts.Where(amount => amount.Amount > 0)] };
    }
}
