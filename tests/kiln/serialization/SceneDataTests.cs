/*
 * Checks how scene, template and asset data written as JSON with comments becomes live objects.
 * Most tests spawn a Sample from inline text, or add named content first and load or instantiate
 * it, then compare fields. Event bindings are checked by invoking the event and reading what the
 * chosen operation noted in Probe. Failures are checked through the logged errors, which have to
 * name the place in the data.
 */
namespace Kiln.Tests;

public sealed class SceneDataTests : EngineTest
{
    private enum Mode
    {
        Off,
        On,
        Far = 90,
    }

    [Fact]
    public void ValuesAreReadInTheirShortFormsOverTheirDefaults()
    {
        Sample sample = Spawn<Sample>("""
            {
              // Comments and trailing commas are allowed.
              "mode": "Far", "tint": "#ff0000", "numbers": [3], "range": { "max": 9 }, "mask": ["Default"],
            }
            """);

        // Each short form ends as a full value: an enum name, a hex colour with alpha filled in as
        // 1, and a list of layer names as a mask.
        Assert.Equal((Mode.Far, new Color(1, 0, 0, 1), LayerMask.Only(0)), (sample.mode, sample.tint, sample.mask));
        Assert.Equal([3], sample.numbers);
        // Only max was given, so min keeps the 4 from the field initializer. A list behaves
        // differently: [3] replaces the default [1, 2].
        Assert.Equal((4, 9), (sample.range.min, sample.range.max));
        // leftOut is declared non-nullable and gets an object even though its initializer is null
        // and the data omits it. The nullable optional stays null.
        Assert.NotNull(sample.leftOut);
        Assert.Null(sample.optional);
    }

    /// <summary>
    /// The old names come from the FormerName attributes on mode and numbers. The old values also
    /// have simpler types: true becomes On, which is 1, and a lone 8 becomes a list of one.
    /// </summary>
    [Fact]
    public void FormerNamesReadAFlagIntoAnEnumerationAndAValueIntoAList()
    {
        Sample sample = Spawn<Sample>("""{ "isOn": true, "number": 8 }""");

        Assert.Equal(Mode.On, sample.mode);
        Assert.Equal([8], sample.numbers);
    }

    /// <summary>
    /// The event carries an int. Without "arg" its 5 is passed on, to Take(int) or, as a float, to
    /// the Level setter; with "arg" or "ref" the written value replaces it and its JSON type picks
    /// the overload, so 2 goes to int and 2.0 to float. Choose gets its optional second argument,
    /// 1, from the default, and Nudge takes no argument, so the 5 is dropped.
    /// </summary>
    [Theory]
    [InlineData(""" "call": "Take" """, "int 5")]
    [InlineData(""" "call": "Take", "arg": 2 """, "int 2")]
    [InlineData(""" "call": "Take", "arg": 2.0 """, "float 2")]
    [InlineData(""" "call": "Take", "arg": "." """, "text .")]
    [InlineData(""" "call": "Take", "ref": "." """, "object Sample")]
    [InlineData(""" "call": "Level" """, "level 5")]
    [InlineData(""" "call": "Choose", "arg": "Far" """, "Far 1")]
    [InlineData(""" "call": "Nudge" """, "nudge")]
    public void ABindingChoosesItsOperationByTheArgument(string binding, string expected)
    {
        Sample sample = Spawn<Sample>($$"""{ "counted": { "target": ":Sample", {{binding}} } }""");

        // Invoking on an instantiated copy also proves that bindings survive the copying.
        sample.Instantiate().counted.Invoke(5);

        Assert.Equal(expected, Probe.Take());
    }

    [Fact]
    public void ABindingThatIsGoneOrThrowsDoesNotStopTheRest()
    {
        Sample gone = Spawn<Sample>(name: "gone");
        Sample sample = Spawn<Sample>("""
            {
              "counted": [
                { "target": "/gone:Sample", "call": "Take" },
                { "target": ":Sample", "call": "Fail" },
                { "target": ":Sample", "call": "Nudge" }
              ]
            }
            """);
        // The first target has to be resolved while it exists and destroyed before the event is
        // invoked. Of the three bindings only the last can leave a note.
        gone.DestroyNow();

        sample.counted.Invoke(1);

        Assert.Equal("nudge", Probe.Take());
        ExpectError("boom");
    }

    [Fact]
    public void TemplatesNestAndTakeOverrides()
    {
        Content.Add("Wheel", """
            { "components": { "Probe": {},
              "Sample": { "mode": "On", "numbers": [1], "range": [1, 2], "other": "~", "settings": {} } } }
            """);
        Content.Add("Axle", """
            { "children": [{ "name": "L", "template": "Wheel" }, { "name": "R", "template": "Wheel" },
              { "name": "Spare" }] }
            """);

        // For R, "numbers+" appends to the template's [1], giving [1, 2], and a one-value range
        // sets min to 5. A null removes what it names: the Probe component of R and the child
        // Spare, which leaves two children.
        GameObject axle = Spawn("""
            {
              "template": "Axle",
              "overrides": {
                "R": { "components": { "Probe": null, "Sample": { "numbers+": [2], "range": [5], "other": "../L" } } },
                "Spare": null
              }
            }
            """);

        Sample left = At<Sample>("Axle/L"), right = At<Sample>("Axle/R");
        Assert.Equal([1], left.numbers);
        Assert.Equal([1, 2], right.numbers);
        Assert.Equal((Mode.On, 5, 2), (right.mode, right.range.min, axle.Transform.ChildCount));
        // "~" was written inside Wheel and leads to the root of that Wheel, not of the Axle around
        // it, so left refers to itself. The override "../L" starts from R.
        Assert.Equal((left, left), (left.other, right.other));
        Assert.Same(left.settings, right.settings);
        // Only L still has a Probe, so nothing is noted for R.
        Assert.Equal("L.create L.on", Probe.Take());
    }

    [Fact]
    public void AssetsAreSharedMayReferToEachOtherAndLoadInNameOrder()
    {
        Content.Add("Set/b", """{ "asset": "SampleSettings", "next": "Set/deep/a" }""");
        Content.Add("Set/deep/a", """{ "asset": "SampleSettings", "next": "@Set/b" }""");
        Content.Add("Set/a", """{ "asset": "SampleSettings" }""");
        Content.Add("Set/template", "{}");

        List<SampleSettings> all = Resources.LoadAll<SampleSettings>("Set");

        // The order follows the full paths Set/a, Set/b, Set/deep/a, although two assets share the
        // short name "a". Set/template has no "asset" key and is left out.
        Assert.Equal(["a", "b", "a"], all.Select(asset => asset.Name));
        // Set/b and Set/deep/a point at each other, so loading has to hand out the asset already
        // begun instead of starting it again.
        Assert.Same(all[1], all[1].next!.next);
        Assert.Same(all[1], Resources.Load<SampleSettings>("Set/b"));
        Assert.Null(Resources.Load<SampleSettings>("Set/template"));
    }

    [Fact]
    public void AnAssetWrittenInPlaceMayBeGivenAName()
    {
        var sample = Spawn<Sample>("""{ "settings": { "name": "outer", "next": {} } }""");

        Assert.Equal(("outer", ""), (sample.settings!.Name, sample.settings.next!.Name));
    }

    [Theory]
    [InlineData(""" "name": """, "not valid JSON")]
    [InlineData(""" "colour": 1 """, "has no field 'colour'")]
    [InlineData(""" "layer": "Sky" """, "no layer 'Sky'")]
    [InlineData(""" "position": [1, 2] """, "'Bad' position: a Vector3 has 3 values")]
    [InlineData(""" "components": { "Simple": {} } """, "no component class 'Simple'")]
    [InlineData(""" "components": { "Sample": { "nope": 1 } } """, "Sample has no field 'nope'")]
    [InlineData(""" "components": { "Sample": { "range": { "min": "x" } } } """,
        "'Bad' Sample.range.min: expected a number")]
    [InlineData(""" "components": { "Sample": { "mode": "Near" } } """, "Sample.mode: 'Near' is not a Mode")]
    [InlineData(""" "components": { "Sample": { "other": "Child" } } """, "Sample.other: there is nothing at 'Child'")]
    [InlineData(""" "components": { "Sample": { "settings": "../x" } } """, "leaves the content folder")]
    [InlineData(""" "components": { "Sample": { "counted": { "target": ".", "call": "Fly" } } } """,
        "no public operation 'Fly'")]
    [InlineData(""" "children": [{ "template": "Bad" }] """, "'Bad' contains itself")]
    [InlineData(""" "overrides": { "Wheel": {} } """, "nothing at 'Wheel'")]
    public void BadDataGivesOneErrorThatSaysWhere(string member, string expected)
    {
        // The line break puts the member on the second line of the content, which is why the
        // expected error starts with "Bad.jsonc:2: ".
        Content.Add("Bad", $"{{\n{member} }}");

        Assert.Null(Resources.Load<GameObject>("Bad"));

        // Single fails on a second message, so one mistake may not set off follow-up errors.
        Assert.Contains(expected, Logged.Single().Message);
        ExpectError("Bad.jsonc:2: ");
    }

    private sealed class Bounded
    {
        public int min;
        public int max;
    }

    private sealed class SampleSettings : Assetform
    {
        public SampleSettings? next;
    }

    private sealed class Sample : Scriptling
    {
        [FormerName("isOn")] public Mode mode;
        [FormerName("number")] public List<int> numbers = [1, 2];
        public Color tint;
        public LayerMask mask;
        public Bounded range = new() { min = 4, max = 5 };
        public Bounded leftOut = null!;
        public Bounded? optional;
        public Sample? other;
        public SampleSettings? settings;
        public KilnEvent<int> counted = new();

        public float Level
        {
            set => Probe.Note($"level {value}");
        }

        /// <summary>
        /// No case expects "nothing": this overload competes with Take(int) when a binding has no
        /// argument, and the one that accepts the event's value wins.
        /// </summary>
        public void Take() => Probe.Note("nothing");

        public void Take(float value) => Probe.Note($"float {value}");

        public void Take(Transform value) => Probe.Note($"object {value.Name}");

        public void Take(string value) => Probe.Note($"text {value}");

        public void Take(int value) => Probe.Note($"int {value}");

        public bool Choose(Mode value, int times = 1)
        {
            Probe.Note($"{value} {times}");
            return true;
        }

        public void Nudge() => Probe.Note("nudge");

        public void Fail() => throw new InvalidOperationException("boom");
    }
}
