/*
 * Checks where PrefabSpawner puts an instance and how AgentsSpawner keeps its agents in line with
 * a list of actors. The agent tests build a spawner through Agents with a chosen way of removal,
 * hand it successive lists, and look at which agents stay, go or linger.
 */
namespace Quillfen.World.Tests;

public sealed class SpawnerTests : EngineTest
{
    /// <summary>
    /// The prefab's own 45 degree turn tells a kept rotation from the spawner's 90. Both levels
    /// carry a Badge, so each agent shows its actor twice.
    /// </summary>
    public SpawnerTests() => Content.Add("Agent", """
        {
          "rotation": [0, 45, 0],
          "components": { "SpawnerTests.Badge": {}, "SimpleTransitionManager": { "outWhenAwake": false } },
          "children": [{ "name": "Inner", "components": { "SpawnerTests.Badge": {} } }]
        }
        """);

    /// <summary>
    /// A detachDepth of 1 climbs from the spawner to Outer; 5 levels reach past the root, which
    /// leaves the agent without a parent.
    /// </summary>
    [Theory]
    [InlineData(""" "spawnOnAwake": true """, "Outer/Spawner/Agent", 90f)]
    [InlineData(""" "instantiateOnAwake": true, "detachDepth": 1, "worldRotationStays": true """, "Outer/Agent", 45f)]
    [InlineData(""" "spawnOnAwake": true, "detachDepthFromBaseParent": 5 """, "Agent", 90f)]
    public void AnInstanceStandsAtTheSpawnerUnderTheChosenParent(string fields, string path, float yaw)
    {
        Spawn($$"""
            {
              "name": "Outer", "position": [1, 0, 0], "rotation": [0, 90, 0],
              "children": [{ "name": "Spawner", "position": [0, 2, 0],
                "components": { "PrefabSpawner": { "prefab": "@Agent", {{fields}} } } }]
            }
            """);

        Near.Equal(new Vector3(1, 2, 0), At(path).Transform.Position);
        Near.Equal(Quaternion.AngleAxis(yaw, Vector3.Up), At(path).Transform.Rotation);
    }

    [Fact]
    public void OnlyTheDifferenceIsSpawnedAndRemoved()
    {
        AgentsSpawner spawner = Agents("{}");
        IntBehaviour changes = spawner.GetComponent<IntBehaviour>()!;

        spawner.SpawnOnlyDifference(["a", "b", "b", "c"]);
        GameObject[] first = [.. spawner.AgentGameObjects];
        // Destroyed without the spawner being told, so the next call has to notice and spawn a new
        // c.
        first[3].DestroyNow();
        spawner.SpawnOnlyDifference(["c", "b", "d"]);
        // The same list again must change nothing, so the counter stays at 2, one for each earlier
        // call.
        spawner.SpawnOnlyDifference(["c", "b", "d"]);
        Step();

        Assert.Equal(
            ["b", "b", "c", "c", "d", "d"], spawner.GetComponentsInChildren<Badge>().Select(badge => badge.Actor));
        // The earlier b is reused and now comes first, ahead of the newly spawned agents.
        Assert.Same(first[1], spawner.AgentGameObjects[0]);
        Assert.Equal(2, changes.Value);
    }

    /// <summary>
    /// Sending Leave to Inner destroys just that child, so the agent stays; with no such child
    /// there is a warning and the agent goes.
    /// </summary>
    [Theory]
    [InlineData("""{ "delay": 9 }""", false, 0)]
    [InlineData("""{ "method": "TransitionOut" }""", true, 0)]
    [InlineData("""{ "method": "TransitionOut", "destroyAfterOut": false }""", false, 0)]
    [InlineData("""{ "method": "SendMessage", "message": "Leave", "messageTargetName": "Inner" }""", false, 0)]
    [InlineData("""{ "method": "SendMessage", "message": "Leave", "messageTargetName": "Nobody" }""", true, 1)]
    public void AStaleAgentGoesByTheChosenMethod(string method, bool isGone, int warnings)
    {
        AgentsSpawner spawner = Agents(method);
        spawner.Spawn(["a"]);
        GameObject agent = spawner.AgentGameObjects[0];

        // Spawn replaces an agent even for the same actor, so the one fetched above is now stale.
        spawner.Spawn(["a"]);
        Step();

        Assert.Equal(isGone, agent.IsDestroyed);
        Assert.Equal(warnings, Warnings.Count(line => line.Contains("has no child named Nobody")));
    }

    [Fact]
    public void AnAgentWithATimedHideStaysUntilItIsHidden()
    {
        Content.Add("Fading", """{ "components": { "ScaleTransitionManager": { "outWhenAwake": false } } }""");
        AgentsSpawner spawner = Agents("""{ "method": "TransitionOut" }""");
        spawner.GetComponent<PrefabSpawner>()!.Prefab = Resources.Load<GameObject>("Fading");
        spawner.Spawn(["a"]);
        GameObject agent = spawner.AgentGameObjects[0];
        Step();

        // An empty list gives nothing to infer the type from, so it is spelled out.
        spawner.Spawn<string>([]);
        Step(3);
        // The transition takes time, and destruction has to wait for its end.
        Assert.False(agent.IsDestroyed);
        StepUntil(() => agent.IsDestroyed);
    }

    /// <summary>
    /// The method argument is a whole JSON object, where {} takes the defaults. The maximum of 9
    /// leaves the counter room for the changes counted.
    /// </summary>
    private static AgentsSpawner Agents(string method) => Spawn($$"""
        {
          "components": {
            "IntBehaviour": { "maxValue": 9 },
            "PrefabSpawner": { "prefab": "@Agent" },
            "AgentsSpawner": {
              "destroyMethod": {{method}},
              "onAgentsCountChanged": { "target": ":IntBehaviour", "call": "Add", "arg": 1 }
            }
          }
        }
        """).GetComponent<AgentsSpawner>()!;

    private sealed class Badge : AgentBehaviour<string>
    {
        /// <summary>
        /// Run by message name; it destroys only the object whose badge receives it.
        /// </summary>
        private void Leave() => GameObject.Destroy();
    }
}
