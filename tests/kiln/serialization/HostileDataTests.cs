/*
 * Feeds the engine broken, oversized and endless data and checks that it answers with an error
 * instead of crashing or half applying it. Most tests add content or a scene, load it, and compare
 * the logged messages and their number. The nested types supply the faults: hooks, constructors
 * and importers that throw, and fields that can refer to their own type.
 */
namespace Kiln.Tests;

public sealed class HostileDataTests : EngineTest
{
    [Theory]
    [InlineData(""" "components": { "Picky": { "size": 1e999 } } """, "Picky.size: 1e999 does not fit")]
    [InlineData(""" "components": { "Picky": { "size": -1 } } """, "'Bad' Picky: too small")]
    [InlineData(""" "components": { "Picky": { "part": { "size": -1 } } } """, "'Bad' Picky: too small")]
    [InlineData(""" "components": { "Picky": { "part": "short" } } """, "Picky.part: no such part")]
    [InlineData(""" "components": { "Stillborn": {} } """, "'Bad': cannot be made")]
    [InlineData(""" "components": { "Needy": {} } """, "needs a kind of Collider")]
    [InlineData(""" "components": { "RawImage": { "texture": { "asset": "Texture2D" } } } """, "cannot be written")]
    [InlineData(""" "components": { "Image": { "sprite": { "grid": [0, 24] } } } """, "must be above 0")]
    [InlineData(""" "components": { "AudioSource": { "clip": { "asset": "SynthClip", "loopSteps": 1e6 } } } """, "300")]
    [InlineData(""" "position": ["NaN", 0, 0] """, "position")]
    [InlineData(""" "scale": [1, "Infinity", 1] """, "scale")]
    public void ASceneThatCannotBeBuiltGivesOneErrorAndTheRunningOneStays(string member, string expected)
    {
        RestartWithScenes(("Good", """{ "name": "Here" }"""), ("Broken", $"{{ \"name\": \"Bad\",\n{member} }}"));

        Scenes.Load("Broken");
        Step(2);

        Assert.Equal("Here", Scenes.Active.Roots.Single().Name);
        Assert.Contains(expected, Logged.Single().Message);
        ExpectError("Scenes/Broken.jsonc:2: ");
    }

    [Fact]
    public void ATemplateThatAHookRefusesIsNotHandedOutLater()
    {
        Content.Add("Bad", """{ "components": { "Picky": { "size": -1 } } }""");

        Assert.Null(Resources.Load<GameObject>("Bad"));
        // Loading again must fail again with its own error. A half-made template kept from the
        // first try would be returned here.
        Assert.Null(Resources.Load<GameObject>("Bad"));

        Assert.Equal(2, ExpectError("too small"));
    }

    [Fact]
    public void WhateverAnImporterThrowsIsAFaultOfItsFile()
    {
        // The file is empty, so the importer's read of its first byte throws an index error. The
        // loader must turn that into a message naming the file and return null.
        Content.AddFile("Cut.short", []);

        Assert.Null(Resources.Load<TextAsset>("Cut"));

        ExpectError("Cut.short: ");
    }

    [Theory]
    [InlineData("""{ "children": [{ "template": "NEXT" }] }""", "templates deep")]
    [InlineData("""{ "asset": "Link", "next": "@NEXT" }""", "chain of more than")]
    public void AVeryLongChainOfFilesIsRefused(string text, string expected)
    {
        // A chain of 20,000 files followed by plain recursion could exhaust the stack. A limit on
        // depth ends the load long before the last file, so the missing File20000 is not reported
        // and one error remains.
        for (int i = 0; i < 20_000; i++)
            Content.Add($"File{i}", text.Replace("NEXT", $"File{i + 1}"));

        Assert.Null(Resources.Load<KilnObject>("File0"));

        Assert.Equal(1, ExpectError(expected));
    }

    [Fact]
    public void TemplatesThatEachUseTheNextTwiceAreRefused()
    {
        const string Twice = """{ "children": [{ "template": "NEXT" }, { "template": "NEXT" }] }""";
        // The chain is just 30 files deep, but each level doubles the objects, so File0 would
        // unfold into 2^30, about a billion. That calls for a limit on the total as well as on
        // depth.
        for (int i = 0; i < 30; i++)
            Content.Add($"File{i}", Twice.Replace("NEXT", $"File{i + 1}"));
        Content.Add("File30", "{}");

        Assert.Null(Resources.Load<GameObject>("File0"));

        Assert.Equal(1, ExpectError("unfold into more than"));
    }

    [Theory]
    [InlineData(""" "BoxCollider": { "size": [1, 2e9, 1] } """)]
    [InlineData(""" "SphereCollider": { "radius": 3e38 }, "Rigidbody": {} """)]
    [InlineData(""" "MeshCollider": { "sharedMesh": [["Box", 2e9]] } """)]
    public void AColliderTooLargeForTheSolverIsRefused(string components)
    {
        Spawn($$"""{ "name": "Vast", "components": { {{components}} } }""");

        Step(5);

        // Over five steps the refusal is logged once, so the solver does not try the collider
        // again on each step.
        Assert.Equal(1, ExpectError("'Vast': it is too large"));
    }

    [Fact]
    public void VeryDeepNestingIsRefused()
    {
        Content.Add("Deep", string.Concat(Enumerable.Repeat("""{ "children": [""", 100_000)));

        Assert.Null(Resources.Load<GameObject>("Deep"));

        ExpectError("Deep.jsonc:1: not valid JSON");
    }

    [Fact]
    public void JsonThatAnInnerHookRefusesChangesNoField()
    {
        var target = new Part { size = 1 };

        // The inner part is refused after size 2 has been read. The target still has size 1, so
        // values must not be assigned until the whole text has passed.
        Assert.Throws<DataException>(() => Json.Overwrite("""{"size":2,"inner":{"size":-1}}""", target));

        Assert.Equal((1, null), (target.size, target.inner));
    }

    [Fact]
    public void CopyingAValueThatContainsItselfThrows()
    {
        Picky picky = Spawn<Picky>();
        picky.part.inner = picky.part;

        // The part refers to itself, so copying recurses without end. This exception can be
        // caught, whereas a real stack overflow would end the process.
        Assert.Throws<InsufficientExecutionStackException>(() => picky.Instantiate());
    }

    [Fact]
    public void WiringThatSetsItselfOffIsBrokenOffAndWorksAgainAfterwards()
    {
        // Shout sets off two calls to itself, so the calls double at each level. Stopping just the
        // deepest one would leave a huge tree to run; the whole cascade has to break off.
        Picky picky = Spawn<Picky>("""
            { "echo": [{ "target": ":Picky", "call": "Shout" }, { "target": ":Picky", "call": "Shout" }] }
            """);

        picky.Shout();
        picky.Shout();

        // One error for each outer call: the first shows that the cascade ends as a whole, the
        // second that the guard is reset afterwards.
        Assert.Equal(2, ExpectError("without end"));
    }

    [Fact]
    public void AnAssetThatThrowsAsItIsDestroyedDoesNotStopTheLoop()
    {
        Asset.Create<Link>().Destroy();

        // The exception from OnDestroy surfaces during this step, which must log it and return
        // normally.
        Step();

        ExpectError("clinging on");
    }

    /// <summary>
    /// Reads the first byte without checking the length, which is what makes an empty file throw.
    /// </summary>
    [AssetImporter(".short")]
    private static TextAsset ImportFirstByte(byte[] bytes) => new() { Text = $"{bytes[0]}" };

    private static void Check(float size)
    {
        if (size < 0)
            throw new InvalidOperationException("too small");
    }

    /// <summary>
    /// Refuses a negative size from its hook, on its own or nested in another part. A plain string
    /// in its place goes to the shorthand method, which throws.
    /// </summary>
    private sealed class Part : ISerializationHooks
    {
        public float size;
        public Part? inner;

        public void OnAfterDeserialize() => Check(size);

        [Shorthand]
        private static Part Named(string name) => throw new KeyNotFoundException("no such part");
    }

    private sealed class Picky : Scriptling, ISerializationHooks
    {
        public float size;
        public Part part = new();
        public KilnEvent echo = new();

        public void Shout() => echo.Invoke();

        public void OnAfterDeserialize() => Check(size);
    }

    private sealed class Stillborn : Scriptling
    {
        public Stillborn() => throw new InvalidOperationException("cannot be made");
    }

    [Requires<Collider>]
    private sealed class Needy : Scriptling;

    /// <summary>
    /// Links to another of its kind, which lets files form a long chain of references, and throws
    /// when destroyed.
    /// </summary>
    private sealed class Link : Assetform
    {
        public Link? next;

        protected override void OnDestroy() => throw new InvalidOperationException("clinging on");
    }
}
