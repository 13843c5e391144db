/*
 * Checks a catalogue of levels and the record that each level keeps. The constructor adds three
 * level assets out of order, one of them inactive, and the nested Catalogue finds them under its
 * resource path. Records live in the active save data under "lv_" and the level's name, so they
 * follow its saves, loads and slots.
 */
namespace Quillfen.Persistence.Tests;

public class LevelRecordTests : SaveTest
{
    private readonly Catalogue catalogue = new();

    public LevelRecordTests()
    {
        AddAsset<StageInfo>("Stages/level_10");
        AddAsset<StageInfo>("Stages/level_02", """ "active": false """);
        AddAsset<StageInfo>("Stages/level_01");
    }

    private StageInfo First => catalogue.Infos[0];

    [Fact]
    public void TheCatalogueRunsThroughTheActiveLevelsByName()
    {
        StageInfo last = catalogue.FinalLevelInfo!;

        Assert.Equal(["level_01", "level_10"], catalogue.Infos.Select(level => level.Name));
        // level_02 is inactive and is skipped, so the two others are neighbours, with null beyond
        // either end.
        Assert.Equal([null, last], [catalogue.GetPrevLevelInfo(First), catalogue.GetNextLevelInfo(First)]);
        Assert.Equal([First, null], [catalogue.GetPrevLevelInfo(last), catalogue.GetNextLevelInfo(last)]);
        Assert.Null(catalogue.GetNextLevelInfo(new StageInfo()));
        Assert.Equal([last, last], [catalogue.GetLevelInfo(1, 10), catalogue.FindLevelInfoBySceneName("level_10")]);
    }

    [Fact]
    public void ARecordIsSavedUnderItsLevelsNameAndCanBeDeleted()
    {
        var agent = Spawn<StageAgent>("""{ "actor": "@Stages/level_01" }""");
        agent.SetIsCompleted(true);
        agent.UpdateLastPlayDateTime();
        // One of the two active levels is still open.
        Assert.False(catalogue.AllLevelsCompleted);
        Active.Save();
        Active.Load();

        // A bool is stored as the int 1, and the "b" in the key stands for its kind.
        Assert.Equal(1, Active.Data.GetJsonObject<SaveData>("lv_level_01")?.GetInt("root_b_completed"));
        Assert.Equal(Clock.LocalNow, First.LastPlayDateTime);

        catalogue.DeleteAllSaveData();
        Assert.False(First.IsCompleted);
    }

    [Fact]
    public void EachSlotHasItsOwnRecords()
    {
        catalogue.CompleteAllLevels();
        Active.ActiveSlotName = "other";
        // The new slot has no record of the level, so it reads as not completed.
        Assert.False(First.IsCompleted);

        Active.ActiveSlotName = "";
        Assert.True(catalogue.AllLevelsCompleted);
    }

    private sealed class Catalogue : LinearGameLevelInfoStorage<StageInfo>
    {
        protected override string InfosResourcesPath => "Stages";
    }

    private sealed class StageAgent : GameLevelInfoBaseAgent<StageInfo>;
}
