/*
 * Keeps the quests in one file per region, which Load reads on construction and on each region
 * change, and which Save rewrites whole.
 */
namespace Orvel.Economy;

public sealed partial class QuestModelManager
{
    private const string BaseName = "/questModels";

    public string GetFilename() => SaveFile.PathOf(BaseName, currentRegionManager.CurrentRegionId);

    public void Load()
    {
        Logger.Log("QuestModels file: " + GetFilename());
        if (SaveFile.Read<QuestModelList>(GetFilename()) is not { } saved)
        {
            Reset();
            return;
        }

        questModels = saved.questModels;
        lastQuestModelId = saved.lastId;
    }

    public void Save() =>
        SaveFile.Write(GetFilename(), new QuestModelList { lastId = lastQuestModelId, questModels = questModels });

    public void Reset()
    {
        // lastQuestModelId stays as it is, so ids go on counting from the region loaded before.
        questModels = [];
        Save();
    }

    /// <summary>The top level of the quests file.</summary>
    public sealed class QuestModelList
    {
        public int lastId;
        public List<QuestModel> questModels = [];
    }
}
