/*
 * Draws new quests for a location and logs them as fresh progress. A refresh checks for free
 * slots, decides how many draws to make, and lets each draw filter the pool by the current log,
 * the finished quests and the quest's requirements. The log lives in the location's saved data,
 * while the filters read the current player record, which has to be set first.
 */
using ProjectVORN.Data;

namespace ProjectVORN;

// Filling a location's quest log from its pool.
public static partial class QuestManager
{
    public static void RefreshQuestLog(RegionLocationAsset location, RegionLocationData questLocationData)
    {
        // An undefined reset method adds nothing. The slot check comes last because it logs a
        // warning when the log is full.
        if (!Enum.IsDefined(location.ResetMethod) || !QuestsSlotsAvailable(location.ActiveQuestSlots, questLocationData))
        {
            return;
        }

        var freeSlots = location.ActiveQuestSlots - questLocationData.ActiveQuestLog.Count;
        // Filling takes one draw per free slot, so 3 slots with 1 quest logged give 2 draws; the
        // other defined methods draw once.
        var draws = location.ResetMethod == QuestLogResetMethod.FillLog ? freeSlots : 1;
        for (var draw = 0; draw < draws; draw++)
        {
            // Each quest is added before the next draw, which keeps one refresh from picking it
            // twice. An empty draw leaves its slot free.
            if (SpawnNewQuest(location, questLocationData) is { } quest)
            {
                questLocationData.ActiveQuestLog.Add(quest);
                questLocationData.LastReceivedQuestUnixTime = TimeUtilities.CurrentUnixTime;
            }
        }
    }

    public static bool QuestsSlotsAvailable(int questSlots, RegionLocationData locationData)
    {
        if (locationData.ActiveQuestLog.Count < questSlots)
        {
            return true;
        }

        Log.Warning($"No quest slots open in location: {locationData.LocationId}");
        return false;
    }

    public static QuestProgressData? SpawnNewQuest(RegionLocationAsset location, RegionLocationData questLocationData) =>
        RandomizeQuest(questLocationData, location.QuestPool);

    /// <summary>Fresh progress for one of the pool's quests that is open to the player and not in the log, if there is one.</summary>
    public static QuestProgressData? RandomizeQuest(RegionLocationData questLocationData, List<QuestAsset> questPool)
    {
        var candidates = questPool.FindAll(quest =>
            !questLocationData.ActiveQuestLog.Exists(logged => logged.Id == quest.Id)
            && IsQuestDoable(quest.Id, quest.Repeatable, PlayerData.Self)
            && RequirementsMatched(quest));
        // Picking needs at least one candidate, so an exhausted pool gives null instead.
        return candidates.Count == 0 ? null : new QuestProgressData(Rng.Pick(candidates));
    }

    public static bool IsQuestDoable(string questId, bool repeatable, PlayerData player) =>
        repeatable || !player.Progression.CompletedQuestIds.Contains(questId);

    public static bool RequirementsMatched(QuestAsset quest)
    {
        // The giver matters just for quests that ask for it; the required quests have to be
        // finished either way.
        var giverKnown = !quest.QuestNpcDiscoveryRequired || PlayerDataManager.Instance.IsNpcDiscovered(quest.NPC?.Id);
        return giverKnown && PlayerData.Self.Progression.CompletedQuestIds.ContainsAll(quest.RequiredQuests);
    }
}
