/*
 * Checks weighted drawing and the memory that lowers the weight of past choices. A randomizer
 * holds elements with weights. Given memory settings, it scales the weights by the choices
 * remembered under MemoryKey before it draws, and then adds the new choice. That memory lies in
 * the save data, so a later randomizer with the same key continues from it.
 */
namespace Quillfen.Persistence.Tests;

public class WeightedRandomizerTests : SaveTest
{
    [Fact]
    public void DrawsFollowTheWeights()
    {
        var randomizer = new WeightedRandomizer<string>(["a", "b", "gone", "never"]);
        // Adds to the weight of 1 that "b" already has. It is now 3 of 4 in total, hence the 0.75.
        randomizer.Add("b", 2f);
        randomizer.Remove("gone");
        randomizer.SetWeightOf("never", 0f);

        Dictionary<string, int> counts = Enumerable.Range(0, 4000)
            .CountBy(_ => randomizer.GetRandomElement()!).ToDictionary();

        Assert.Equal(["a", "b"], counts.Keys.Order());
        // About 3000 of 4000 draws are expected with a standard deviation near 27, so chance
        // hardly ever leaves this range.
        Assert.InRange(counts["b"], 2850, 3150);
        Assert.Equal(("b", 0.75f), (randomizer.MaxWeightElement, randomizer.GetPossibilityOf("b")));
    }

    [Fact]
    public void NoElementsGiveTheDefaultAndNoWeightGivesTheFirst()
    {
        var randomizer = new WeightedRandomizer<int>();
        Assert.Equal(0, randomizer.GetRandomElement());

        randomizer.AddRange([7, 8], 0f);
        randomizer.Remove(9);
        randomizer.SetWeightOf(9, 1f);
        // With a total weight of 0 the possibility must be 0, not the NaN of a division by zero.
        Assert.Equal((7, 0f), (randomizer.GetRandomElement(), randomizer.GetPossibilityOf(7)));
        Assert.Equal(["Cannot find element to remove: 9", "Element 9 is not added yet!"], Warnings);
    }

    [Fact]
    public void TheMemoryOutlivesTheRunAndIsCutBackToTheLastChoiceWhenFull()
    {
        var settings = new WeightedRandomizerMemorySettings { MemoryKey = "k", PastChoiceWeightScale = 0f };
        List<int> draws = [];
        for (int run = 0; run < 4; run++)
        {
            draws.Add(new WeightedRandomizer<int>([0, 1, 2], 1f, settings).GetRandomElement());
            Active.Save();
            Restart();
        }

        // A scale of 0 rules out what was drawn before, so three runs give each element once. Then
        // only the last choice is still remembered, and the fourth draw may be anything else.
        Assert.Equal([0, 1, 2], draws[..3].Order());
        Assert.NotEqual(draws[2], draws[3]);
        Assert.Equal(
            $$"""{"pastChoiceIdentifiers":["{{draws[2]}}","{{draws[3]}}"]}""",
            Json.Write(Active.Data.GetJsonObject<WeightedRandomizerMemory>("wrnd-k")!));
    }

    [Fact]
    public void EachPastChoiceScalesTheWeightAgain()
    {
        var settings = new WeightedRandomizerMemorySettings
        {
            MemoryKey = "k",
            PastChoiceWeightScale = 0.5f,
            LogInfo = true,
            SaveData = new SaveData(),
        };
        WeightedRandomizerMemoryStorage.GetMemory(settings).PastChoiceIdentifiers.AddRange(["x", "x"]);
        var randomizer = new WeightedRandomizer<int>([1, 2], 1f, settings);
        // "x" is remembered twice, so the weight becomes 8 * 0.5 * 0.5 = 2.
        randomizer.Add(new WeightedElement<int> { Element = 3, Weight = 8f, Identifier = "x" });
        randomizer.GetRandomElement();

        Assert.Contains(
            Logged, entry => entry.Message == "WRND Memory (k) modified element-weights: [1] 1, [2] 1, [3] 2, ");
        Assert.True(Active.Data.IsEmpty);
    }
}
