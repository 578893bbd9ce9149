namespace ProjectVORN;

/// <summary>The things that can be picked up along the road.</summary>
public enum CollectableType
{
    Fuel = 0,
    Coin = 1,
    Collectible = 2,
    RandomUpgrade = 3,
    FinishLine = 4,
    CommonBrick = 5,
    RareBrick = 6,
    Upgrade = 7,
    Heal = 8,
}
