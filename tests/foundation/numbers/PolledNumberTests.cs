/*
 * Checks numbers whose value is worked out from something else: a transform, the screen, another
 * number, or a stack that multiplies or adds its entries. A test builds the source and the number,
 * mostly from JSON, alters the source, then steps frames or reads the number and compares values
 * or reported changes. A change handler receives the number and the difference, not the new value.
 * Paths such as "/N" find objects by name, so a source is spawned before whatever refers to it.
 */
namespace Quillfen.Foundation.Tests;

public sealed class PolledNumberTests : EngineTest
{
    [Fact]
    public void AReadingIsPolledEveryFrameOnEveryReadAndForciblyOnActivation()
    {
        var height = Spawn<TransformNumberSync>();
        var amounts = new List<float>();
        height.ValueAsFloatChanged += (_, amount) => amounts.Add(amount);

        height.Transform.SetLocalPositionY(2f);
        Step(2);
        // No frame is stepped after this write, so it is the read below that polls and reports 5 -
        // 2 = 3.
        height.Transform.SetLocalPositionY(5f);
        Assert.Equal(5f, height.ValueAsFloat);
        height.Enabled = false;
        // Activation reports even when nothing changed, which puts the 0 in the list.
        height.Enabled = true;
        Assert.Equal([2f, 3f, 0f], amounts);

        // While disabled, neither a frame nor a read polls, so the 9 goes unseen and the last
        // reading of 5 stays.
        height.Enabled = false;
        height.Transform.SetLocalPositionY(9f);
        Step();
        Assert.Equal(5f, height.ValueAsFloat);
    }

    [Fact]
    public void AReadingThatStaysNaNChangesOnceEvenIfItsHandlerReadsIt()
    {
        var source = Spawn<FloatBehaviour>(name: "N");
        var progress = Spawn<NumberBehaviourNumberSync>("""{ "numberBehaviour": "/N", "numberType": "Progress" }""");
        var seen = new List<float>();
        progress.ValueAsFloatChanged += (number, _) => seen.Add(number.ValueAsFloat);

        // An infinite range makes the progress NaN. NaN is unequal to itself under ==, so a plain
        // comparison would see a change at each poll, and the read inside the handler would
        // recurse.
        source.MinValue = float.NegativeInfinity;
        Step(3);
        Assert.Equal([float.NaN], seen);
    }

    [Theory]
    [InlineData("MaxValue", 10f, 10f, 10f)]
    [InlineData("MinValue", 2f, 2f, 2f)]
    [InlineData("Progress", 0.25f, 0f, 1f)]
    [InlineData("MaxMinRange", 8f, 0f, float.MaxValue)]
    public void AFigureOfAnotherNumberIsZeroOnceThatIsGone(string figure, float value, float min, float max)
    {
        // With 4 between 2 and 10, the progress is (4 - 2) / (10 - 2) = 0.25 and the range is 8.
        var source = Spawn<FloatBehaviour>("""{ "minValue": 2, "maxValue": 10, "currentValue": 4 }""", "N");
        var sync = Spawn<NumberBehaviourNumberSync>($$"""{ "numberBehaviour": "/N", "numberType": "{{figure}}" }""");
        Assert.Equal((value, min, max), Figures(sync));

        source.DestroyNow();
        Assert.Equal((0f, 0f, 0f), Figures(sync));
    }

    [Fact]
    public void ASiblingIndexIsBoundedByTheSiblings()
    {
        Spawn("""
            { "name": "Row", "children": [{ "name": "A" }, { "name": "B" }, { "name": "C" }, { "name": "D" }] }
            """);
        var sync = Spawn<TransformNumberSync>("""{ "targetTransform": "/Row/C", "valueType": "SiblingIndex" }""");
        Assert.Equal((2f, 0f, 3f), Figures(sync));
    }

    [Fact]
    public void TheScreensRatioFollowsAResize()
    {
        var ratio = Spawn<ScreenNumberSync>();
        Near.Equal(16f / 9f, ratio.ValueAsFloat);
        Screen.SetResolution(600, 800, fullScreen: false);
        Assert.Equal(0.75f, ratio.ValueAsFloat);
    }

    [Fact]
    public void AStackReadsItsFormerFieldNamesAndSkipsDestroyedNumbers()
    {
        var half = Spawn<FloatBehaviour>("""{ "currentValue": 0.5 }""", "Half");
        NumberScaler scaler = Spawn<StackHolder>("""
            { "scaler": { "valueScales": [{ "scale": 6 }, { "name": "one" }], "numberBehaviourScales": ["/Half"] } }
            """).Scaler;
        // The entry without a scale counts as 1, so the product is 6 * 1 * 0.5 = 3.
        Assert.Equal(3f, scaler.Value);

        scaler.ResetNumbersToDefault();
        Assert.Equal((1f, 1f), (scaler.Value, half.Value));

        // Zero makes the check telling: if the destroyed number still counted, the product would
        // be 0 instead of 1.
        half.Value = 0f;
        half.DestroyNow();
        Assert.Equal(1f, scaler.Value);
    }

    [Fact]
    public void AStackThatGrowsWhileItIsReadCountsTheNewNumberToo()
    {
        var stack = new NumberScaler();
        var grower = Spawn<Grower>(name: "Grower");
        grower.Stack = stack;
        grower.Added = Spawn<FloatBehaviour>("""{ "maxValue": 5, "currentValue": 3 }""", "Three");
        stack.AddNumberBehaviour(grower);

        // The first read gives 2 * 3 = 6. The second adds the same number again, and 6 rather than
        // 18 shows that the stack counts it once.
        Assert.Equal((6f, 6f), (stack.Value, stack.Value));
    }

    [Fact]
    public void ARectangleThatAFinderReportsBecomesTheActor()
    {
        var width = Spawn<RectTransformNumberSync>("""{ "valueType": "SizeX" }""", "Width");
        Spawn("""
            { "components": {
              "RectTransform": { "size": [70, 10] },
              "TransformFinder": {
                "rootFindMethod": "Root", "childPath": [],
                "onFind": { "target": "/Width:RectTransformNumberSync", "call": "SetActorAsObject" }
              }
            } }
            """);

        Assert.Equal(70f, width.ValueAsFloat);
    }

    [Fact]
    public void SettingANameReplacesWhileAddingItAppends()
    {
        var sum = new NumberOffsetter();
        sum.SetNumber("wind", 2f);
        sum.SetNumber("wind", 3f);
        // The inner call returns its new entry and the outer one adds that entry again without
        // effect: 3 + 10 + 1 = 14, the blank entry below being worth 1.
        sum.AddNumber(sum.AddNumber("wind", 10f));
        sum.AddNumber(new NumberStack.NamedNumber());
        Assert.Equal(14f, sum.Value);

        sum.RemoveNumberByName("wind");
        Assert.Equal(1f, sum.Value);
    }

    private static (float Value, float Min, float Max) Figures(NumberBehaviour number) =>
        (number.ValueAsFloat, number.MinValueAsFloat, number.MaxValueAsFloat);

    /// <summary>Worth 2. Reading it adds another number to its stack, as a polled number's handler may.</summary>
    private sealed class Grower : NumberBehaviour
    {
        public NumberStack? Stack;
        public NumberBehaviour? Added;

        public override float MaxValueAsFloat { get => 2f; set { } }

        public override float MinValueAsFloat { get => 2f; set { } }

        public override float ValueAsFloat
        {
            get
            {
                // Runs while the stack is still working out its value, so the list grows under the
                // loop that reads it.
                Stack?.AddNumberBehaviour(Added);
                return 2f;
            }
            set { }
        }
    }

    private sealed class StackHolder : Scriptling
    {
        public NumberScaler Scaler = new();
    }
}
