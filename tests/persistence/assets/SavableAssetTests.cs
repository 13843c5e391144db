namespace Quillfen.Persistence.Tests;

public class SavableAssetTests : SaveTest
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.9f, -3)]
    public void FloatArgumentsRoundHalvesToEvenButAFloatWriteTruncates(float amount, int rounded)
    {
        var score = AddAsset<SavableIntAsset>("score");
        score.Add(amount);
        Assert.Equal(rounded, Active.Data.GetInt("score"));
        // Subtract rounds as Add does, so the same amount leads back to 0.
        score.Subtract(amount);
        Assert.Equal(0, score.Value);
        // Assigning cuts the fraction off instead: 3.5 gives 3 where Add gave 4, and -2.9 gives -2
        // where Add gave -3.
        score.ValueAsFloat = amount;
        Assert.Equal(MathF.Truncate(amount), score.Value);
    }

    [Fact]
    public void RecordsTakeNumbersAndAssetsAndIgnoreMissingOnes()
    {
        var best = AddAsset<SavableIntAsset>("best", """ "defaultValue": 4, "useSaveEngine": false """);
        // The casts choose the overload, since a bare null would fit more than one. A missing
        // source leaves the record at 4, and so does the lower maximum 3.
        best.UpdateMin((NumberBehaviour?)null);
        best.UpdateMin((SavableIntAsset?)null);
        best.UpdateMax(3);
        Assert.Equal(4, best.Value);

        best.UpdateMax(AddAsset<SavableIntAsset>("other", """ "defaultValue": 9 """));
        Assert.Equal(9, PrefStore.GetInt("best"));
        // 0.7 is rounded to 1 on its way into the record; truncating would give 0.
        best.UpdateMin((NumberBehaviour)Spawn<FloatBehaviour>("""{ "currentValue": 0.7 }"""));
        Assert.Equal(1, best.Value);
    }

    [Fact]
    public void ARangedAssetStoresItsBoundsAndKeepsItsValueWithinThem()
    {
        var coins = AddAsset<SavableRangedIntAsset>("coins");
        coins.Value = 150;
        Assert.Equal(100, Active.Data.GetInt("coins"));

        // Lowering the maximum pulls the stored value down from 100 to 50 and writes the bound
        // under its own key.
        coins.MaxValue = 50;
        Assert.Equal((50, 50), (Active.Data.GetInt("coins"), Active.Data.GetInt("coins_max")));
        Assert.Equal("coins (0 ~ 50)", coins.ToString());

        // Writes the other bound too, so the save data is empty only if Delete removes both bounds
        // along with the value.
        coins.MinValue = 10;
        coins.Delete();
        Assert.True(Active.Data.IsEmpty);
    }

    /// <summary>
    /// The range includes both ends, so 0 to 2 has three values: 1 + 7 = 8, and 8 mod 3 = 2. With
    /// int.MaxValue the sum no longer fits an int, yet the result must be right: from -1, the
    /// offset 2 + 2147483647 is divisible by 3, which leads back to -1. A maximum below the minimum
    /// is no range to wrap in, and the result is the minimum, 5.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 1, 0)]
    [InlineData(0, 2, 0, -1, 2)]
    [InlineData(0, 2, 1, 7, 2)]
    [InlineData(-1, 1, 1, int.MaxValue, -1)]
    [InlineData(5, 4, 0, 1, 5)]
    [InlineData(5, 1, 0, 1, 5)]
    public void LoopAddWrapsAroundTheRangeIfThereIsOne(int min, int max, int start, int amount, int expected)
    {
        var dial = AddAsset<SavableRangedIntAsset>(
            "dial", $""" "defaultValue": {start}, "defaultMinValue": {min}, "defaultMaxValue": {max} """);
        dial.LoopAdd(amount);

        Assert.Equal(expected, dial.Value);
    }

    /// <summary>
    /// Level 0 covers 0 to 99 and level 1 covers 100 to 299. A total of 350 is past the last level,
    /// so the index is 2, the rest reads 0 rather than 50, and the last level's size of 200 is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 99, 100)]
    [InlineData(100, 1, 0, 200)]
    [InlineData(350, 2, 0, 200)]
    public void TotalExperienceReadsAsALevelAndARest(int total, int levelIndex, int levelExp, int levelExpMax)
    {
        SavableLevelExp exp = TwoLevels();
        exp.ExpTotal = total;

        Assert.Equal((levelIndex, levelExp, levelExpMax), (exp.LevelIndex, exp.LevelExp, exp.LevelExpMax));
    }

    [Fact]
    public void WritingALevelMovesToItsStart()
    {
        SavableLevelExp exp = TwoLevels();
        int TotalAfter(Action change)
        {
            // Puts each change at the same start, 50 points into level 1, so the calls do not
            // build on each other.
            exp.ExpTotal = 150;
            change();
            return exp.ExpTotal;
        }

        Assert.Equal(300, TotalAfter(exp.LevelUp));
        Assert.Equal(0, TotalAfter(exp.LevelDown));
        // A number beyond the last level stops at its start, 300. Writing LevelExp stays within
        // the level: 100 + 20 = 120.
        Assert.Equal(300, TotalAfter(() => exp.LevelNumber = 9));
        Assert.Equal(120, TotalAfter(() => exp.LevelExp = 20));
    }

    [Fact]
    public void TriggersRaiseAtEachActivationAndAtChangesWhileActive()
    {
        var count = AddAsset<SavableIntAsset>("count");
        var name = AddAsset<SavableStringAsset>("name", """ "defaultValue": "anon" """);
        // Spawned inactive, so that the handlers are attached before the first activation raises
        // the current values.
        GameObject holder = Spawn("""
            { "name": "Triggers", "active": false, "components": {
                "SavableIntAssetEventTrigger": { "savableIntAsset": "@count" },
                "SavableStringAssetEventTrigger": { "savableStringAsset": "@name" } } }
            """);
        List<object> raised = [];
        At<SavableIntAssetEventTrigger>("Triggers").OnValueChange.Invoked += value => raised.Add(value);
        At<SavableIntAssetEventTrigger>("Triggers").OnValueAsBoolChange.Invoked += value => raised.Add(value);
        At<SavableStringAssetEventTrigger>("Triggers").OnValueChange.Invoked += raised.Add;

        holder.SetActive(true);
        (count.Value, name.Value) = (2, "Kim");
        holder.SetActive(false);
        (count.Value, name.Value) = (3, "Lee");

        // The first three values come from the activation, the next three from changes while
        // active. 3 and "Lee" were set after deactivation and must be missing.
        Assert.Equal([0, false, "anon", 2, true, "Kim"], raised);
    }

    [Fact]
    public void IntSyncsClampAndTruncateInBothDirections()
    {
        var coins = AddAsset<SavableRangedIntAsset>("coins", """ "defaultValue": 5 """);
        var plain = Spawn<SavableIntAssetNumberSync>("""{ "savableIntAsset": "@coins" }""");
        var ranged = Spawn<SavableRangedIntAssetNumberSync>("""{ "savableRangedIntAsset": "@coins" }""");
        // Both read the same 5. The plain sync clamps it to its own range, which ends at 1, while
        // the ranged one uses the asset's 0 to 100.
        Assert.Equal((1f, 5f), (plain.ValueAsFloat, ranged.ValueAsFloat));

        plain.ValueAsFloat = 0.7f;
        Assert.Equal(0, coins.Value);

        // The bound cannot be written from here: it only warns, and 250 is then cut to 100, not to
        // 3.
        ranged.MaxValueAsFloat = 3f;
        ranged.ValueAsFloat = 250f;
        ExpectWarning("Cannot set any value");
        Assert.Equal(100, coins.Value);
    }

    [Fact]
    public void TheExperienceSyncHearsOfAChangeAtOnceAndCannotWrite()
    {
        SavableLevelExp exp = TwoLevels();
        var level = Spawn<SavableLevelExpNumberSync>("""{ "savableLevelExp": "@exp", "numberType": "LevelNumber" }""");
        List<float> amounts = [];
        level.ValueAsFloatChanged += (_, amount) => amounts.Add(amount);

        exp.Add(300);
        // The event carries the difference, from level number 1 to 3, and has arrived without a
        // frame in between.
        Assert.Equal([2f], amounts);

        level.ValueAsFloat = 1f;
        Assert.Equal((1f, 3f, 3f), (level.MinValueAsFloat, level.ValueAsFloat, level.MaxValueAsFloat));
    }

    [Fact]
    public void AnExperienceSyncThatIsSwitchedOffByItsActivationStaysDeaf()
    {
        SavableLevelExp exp = TwoLevels();
        var sync = Spawn<SavableLevelExpNumberSync>("""{ "savableLevelExp": "@exp", "enabled": false }""");
        // Enabling raises this event, so the handler switches the sync off again in the middle of
        // its activation. It must not be left subscribed to the asset, or the 30 points would
        // show.
        sync.ValueAsFloatChanged += (_, _) => sync.Enabled = false;
        sync.Enabled = true;

        exp.Add(30);

        Assert.Equal(0f, sync.ValueAsFloat);
    }

    /// <summary>
    /// The entries are the sizes of the levels, not running totals, so levels start at 0, 100 and
    /// 300.
    /// </summary>
    private SavableLevelExp TwoLevels() => AddAsset<SavableLevelExp>("exp", """ "expByLevels": [100, 200] """);
}
