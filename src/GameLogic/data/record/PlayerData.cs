namespace ProjectVORN.Data;

/// <summary>Everything that the game keeps about the player. The public members of this tree, in their order, are the save format.</summary>
public class PlayerData
{
    public PlayerProfile Profile = new();
    public PlayerLegal Legal = new();
    public Wallet Wallet = new();
    public PlayerProgression Progression = new();
    public PlayerInventory Inventory = new();

    static PlayerData() => Host.Stopped += () => Self = null!;

    public PlayerData()
    {
    }

    /// <summary>A record that shares its five parts with the template.</summary>
    public PlayerData(PlayerData dataTemplate)
    {
        Profile = dataTemplate.Profile;
        Legal = dataTemplate.Legal;
        Wallet = dataTemplate.Wallet;
        Progression = dataTemplate.Progression;
        Inventory = dataTemplate.Inventory;
    }

    /// <summary>The current record, set from start-up on.</summary>
    public static PlayerData Self { get; set; } = null!;
}
