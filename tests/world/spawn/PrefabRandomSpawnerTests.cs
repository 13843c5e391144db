/*
 * Checks the weighted draw of prefabs: which entry is chosen, which spawner receives it, and what
 * happens when a draw yields nothing or has no spawner. The constructor supplies the prefabs and
 * spawners that the entries refer to.
 */
namespace Quillfen.World.Tests;

public sealed class PrefabRandomSpawnerTests : EngineTest
{
    public PrefabRandomSpawnerTests()
    {
        Content.Add("Coin", "{}");
        Content.Add("Gem", "{}");
        Spawn<PrefabSpawner>(name: "Purse");
        Spawn<PrefabSpawner>(name: "Chest");
    }

    [Fact]
    public void EntriesAreDrawnByTheirScaledWeights()
    {
        // Effective weights are 1, 6 * 0.5 = 3, and 0 for the two negative ones, so the chances
        // are 1/4, 3/4, 0 and 0.
        var loot = Spawn<PrefabRandomSpawner>("""
            {
              "defaultSpawner": "/Purse",
              "randomSpawns": [
                { "prefab": "@Coin", "count": 2 },
                { "prefab": "@Gem", "weight": 6, "weightScale": { "numbers": [{ "value": 0.5 }] },
                  "overrideSpawner": "/Chest" },
                { "weight": -4 },
                { "prefab": "@Coin", "weightScale": { "numbers": [{ "value": -2 }] } }
              ]
            }
            """);
        int spawns = 0;
        loot.OnSpawnPrefabs.Invoked += () => spawns++;
        for (int i = 0; i < 400; i++)
            loot.SpawnRandomly();

        int gems = At("Chest").Transform.Children.Count(child => child.Name == "Gem");
        Assert.Equal([0.25f, 0.75f, 0f, 0f], loot.RandomSpawns.Select(loot.GetPossibilityOf));
        // 300 gems are expected with a standard deviation near 8.7, so a miss by 40 is very rare.
        Assert.InRange(gems, 260, 340);
        // A coin draw spawns 2 but raises the event once.
        Assert.Equal((400, 2 * (400 - gems)), (spawns, At("Purse").Transform.ChildCount));
    }

    [Theory]
    [InlineData("[]", 2, 0)]
    [InlineData("[{}]", 2, 0)]
    [InlineData("""[{ "prefab": "@Coin", "count": 0 }]""", 2, 0)]
    [InlineData("""[{ "prefab": "@Coin" }]""", 0, 2)]
    public void AnEmptyDrawIsAnnouncedAndAMissingSpawnerWarns(string entries, int nothings, int warnings)
    {
        // Must exist before the spawner, whose draw on awake already reports to it; the explicit
        // call makes the second draw.
        var count = Spawn<IntBehaviour>("""{ "maxValue": 9 }""", "Count");
        Spawn<PrefabRandomSpawner>($$"""
            { "randomSpawns": {{entries}}, "spawnOnAwake": true,
              "onSpawnNothing": { "target": "/Count:IntBehaviour", "call": "Add", "arg": 1.0 } }
            """).SpawnRandomly();

        Assert.Equal(nothings, count.ValueAsFloat);
        Assert.Equal(warnings, Warnings.Count(text => text.StartsWith("No defaultSpawner for ")));
    }
}
