/// <summary>The signs of the head-up display, one for each stunt that has one.</summary>
public sealed class HudStuntPanel : Component
{
    public List<StuntItem> Items = [];

    /// <summary>The first item stands in for a stunt without one of its own.</summary>
    public StuntItem FindStuntItem(StuntTracker.StuntType paramStuntType) => Items.Find(item => item.Type == paramStuntType) ?? Items[0];

    public bool IsStuntPanelType(StuntTracker.StuntType paramStuntType) => Items.Exists(item => item.Type == paramStuntType);

    /// <summary>One sign; it is shown and hidden by its scale.</summary>
    public sealed class StuntItem
    {
        public StuntTracker.StuntType Type;
        public Label? RewardText;
        public required Transform ItemObject;
    }
}
