/// <summary>What a play test runs, as places in the catalogs' lists.</summary>
public sealed class PlayTestEditorSettings
{
    public int selectedRegion;
    public int selectedLocation;
    public int selectedQuest;
    public int selectedVehicle;
    public QuestAsset? quest;
}
