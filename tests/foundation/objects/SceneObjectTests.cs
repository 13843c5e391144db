/*
 * Checks how components, assets and shared objects are found and how long a result is kept. The
 * helpers differ in what they remember: some keep a hit until it is destroyed, some keep a list
 * until Refresh, and a failed search may or may not be repeated. The tests therefore ask twice, or
 * change the scene between two calls, and compare the answers. Small private types at the end give
 * the generic helpers something concrete to work on.
 */
namespace Quillfen.Foundation.Tests;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void ASingletonRemovesItsRivalsAndIsNotRemadeInTheFrameItDied()
    {
        Only first = Spawn<Only>(), second = Spawn<Only>();
        Step();
        Assert.True(second.GameObject.IsDestroyed);
        Assert.Same(first, Only.Instance);

        first.GameObject.DestroyNow();
        // Within the frame of its death the instance reads as null; a frame later the getter
        // creates a new object.
        Assert.Null(Only.Instance);
        Step();
        Assert.Equal("Singleton [Only]", Only.Instance?.Name);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AFinderLooksAgainOnlyUntilTheNextFrame(int framesLater, bool found)
    {
        var finder = new ObjectInstanceFinder<Agent>("Player", ObjectInstanceFinder<Agent>.FindFrequency.OncePerScene);
        // Neither object matches, since one has the tag without the component and the other the
        // component without the tag.
        Spawn("""{ "tag": "Player" }""");
        Spawn<Agent>();
        Assert.Null(finder.Instance);

        // One frame later the finder still searches again and succeeds. Two frames later the
        // earlier failure stands until Refresh, even though a match now exists.
        Step(framesLater);
        GameObject tagged = Spawn("""{ "tag": "Player", "components": { "SceneObjectTests.Agent": {} } }""");
        Assert.Equal(found, finder.Instance is not null);

        finder.Refresh();
        Assert.Same(tagged, finder.Instance?.GameObject);
    }

    [Fact]
    public void MissingAssetsWarnAsOftenAsTheyAreLookedFor()
    {
        var one = new ObjectResourcesLoader<Settings>("one");
        var all = new ObjectsResourcesLoader<Settings>("all");
        var settings = new AssetformResourcesLoader<Settings>("settings");

        // The left side is null, so the property is read twice and warns twice: a failed single
        // load is not remembered. The two loaders below keep their empty list or created asset and
        // do not warn again.
        Assert.Null(one.Object ?? one.Object);
        Assert.Same(all.Objects, all.Objects);
        Assert.Same(settings.Object, settings.Object);

        Assert.Equal(
            [
                "Failed to load Settings in Resources path: one",
                "Failed to load Settings in Resources path: one",
                "Failed to load any Settings in Resources path: all",
                "Failed to load Settings in Resources path: settings",
                $"Dynamic {typeof(Settings)} asset will be created.",
            ],
            Warnings);
    }

    [Fact]
    public void OneComponentIsKeptUntilItIsDestroyedAndAListUntilItIsRefreshed()
    {
        Agent first = Spawn<Agent>(), second = Spawn<Agent>();
        var (one, all) = (new ComponentGetter<Agent>(), new ComponentsGetter<Agent>());
        Assert.Null(all.GetComponents(null));
        // The getter already holds first, so the second call returns it although it is asked about
        // another object.
        Assert.Same(one.GetComponent(first), one.GetComponentInParent(second));
        Assert.Same(all.GetComponents(first.Transform), all.GetComponentsInChildren(second.Transform));

        first.DestroyNow();
        Assert.Same(second, one.GetComponentInChildren(second));
        // Unlike the single getter, the list does not notice that its entry was destroyed.
        Assert.Equal([first], all.GetComponents(second.Transform));
        all.Refresh();
        Assert.Equal([second], all.GetComponents(second.Transform));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ARequiredComponentIsAddedOnceAndOnlyInPlay(bool isPlaying, int expected)
    {
        // Comes before the owner is created, so that the object belongs to the restarted engine.
        Restart(isPlaying);
        var owner = new GameObject();
        var getter = new RequiredComponentGetter<NumberBehaviour>();

        getter.GetComponent<IntBehaviour>(owner);
        getter.GetComponent<IntBehaviour>(owner);

        Assert.Equal(expected, owner.GetComponents<IntBehaviour>().Count);
    }

    [Fact]
    public void AnActorReachesActiveChildrenAndIsAnnouncedOnlyWhenItChanges()
    {
        Agent root = Spawn("""
            {
              "name": "a", "components": { "SceneObjectTests.Agent": { "actor": "." } },
              "children": [
                { "name": "shown", "components": { "SceneObjectTests.Agent": {} } },
                { "name": "hidden", "active": false, "components": { "SceneObjectTests.Agent": {} } }
              ]
            }
            """).GetComponent<Agent>()!;
        List<Transform?> previous = [];
        At<Agent>("a/shown").ActorChanged += (_, actor) => previous.Add(actor);

        // Reaches the active child and changes its actor from null to the root's transform. The
        // repeat changes nothing and stays silent.
        root.SetActorToChildren();
        root.SetActorToChildren();
        At<Agent>("a/shown").SetActorAsObject(root.GameObject);

        // The event carries the actor being replaced, not the new one. The second entry shows that
        // handing over the game object, rather than its transform, moved the actor away from the
        // root's transform.
        Assert.Equal([null, root.Transform], previous);
        Assert.Null(At<Agent>("a/hidden").Actor);
    }

    private sealed class Only : SingletonScriptling<Only>;

    private sealed class Agent : AgentBehaviour<Transform>;

    private sealed class Settings : Assetform;
}
