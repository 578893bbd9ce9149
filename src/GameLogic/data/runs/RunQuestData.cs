/// <summary>The quest or adventure that the current run is driven for.</summary>
public class RunQuestData
{
    /// <summary>None for an adventure.</summary>
    public QuestAsset? Quest;

    /// <summary>The progress inside the player record itself, not a copy.</summary>
    public QuestProgressData QuestProgress;

    public string QuestLocationId;
    public bool IsAdventure;

    public RunQuestData(QuestAsset selectedQuestAsset, QuestProgressData selectedQuestData, string questLocationId)
    {
        Quest = selectedQuestAsset;
        QuestProgress = selectedQuestData;
        QuestLocationId = questLocationId;
    }

    public RunQuestData(QuestProgressData selectedAdventureData, string questLocationId)
    {
        QuestProgress = selectedAdventureData;
        QuestLocationId = questLocationId;
        IsAdventure = true;
    }
}
