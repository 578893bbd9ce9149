namespace ProjectVORN;

/// <summary>The collectible rules of a quest or an adventure.</summary>
public class CollectibleDataArray(int size)
{
    public const int INITIAL_SIZE = 0;

    public CollectibleData[] collectibles = new CollectibleData[size];

    public CollectibleDataArray() : this(INITIAL_SIZE)
    {
    }

    public int Length => collectibles.Length;

    public CollectibleData GetIndex(int index) => collectibles[index];

    /// <summary>Has no effect: the rules are fixed once authored.</summary>
    public void AddArrayItem(CollectibleData data)
    {
    }
}
