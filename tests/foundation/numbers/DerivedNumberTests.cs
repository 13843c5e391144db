/*
 * Checks numbers computed from other numbers: composites, calculations, curves, measured speed and
 * copies. Each test starts from the sources a, at 2 of 10, and b, at 5 of 20, and changes them to
 * see what the derived number reports. Observed subscribes only after the spawn, so amounts holds
 * the changes made by the test and not those raised on activation.
 */
namespace Quillfen.Foundation.Tests;

public sealed class DerivedNumberTests : EngineTest
{
    private readonly FloatBehaviour a;
    private readonly FloatBehaviour b;
    private readonly List<float> amounts = [];

    public DerivedNumberTests()
    {
        a = Spawn<FloatBehaviour>("""{ "maxValue": 10, "currentValue": 2 }""", "a");
        b = Spawn<FloatBehaviour>("""{ "maxValue": 20, "currentValue": 5 }""", "b");
    }

    /// <summary>
    /// The last column is what a fold gives with no members left: 0 for a sum, 1 for a product, and
    /// for Max and Min the float that any member would replace.
    /// </summary>
    [Theory]
    [InlineData("Add", 7f, 30f, 0f)]
    [InlineData("Multiply", 10f, 200f, 1f)]
    [InlineData("Max", 5f, 20f, float.MinValue)]
    [InlineData("Min", 2f, 10f, float.MaxValue)]
    public void ACompositeFoldsItsLivingMembersAndPassesOnTheirAmounts(string fold, float value, float max, float empty)
    {
        var whole = Observed<CompositeNumberBehaviours>(
            $$"""{ "numberBehaviours": ["/a", "/b"], "compositeMethod": "{{fold}}" }""");
        Assert.Equal((value, max), (whole.ValueAsFloat, whole.MaxValueAsFloat));

        // The whole passes on the member's own change of 1, not the change of its result: under
        // Max it stays at 5, and under Multiply it rises by 5. The jump to 9 goes unheard while it
        // is disabled.
        a.Value = 3f;
        whole.Enabled = false;
        a.Value = 9f;
        Assert.Equal([1f], amounts);

        a.DestroyNow();
        b.DestroyNow();
        Assert.Equal(empty, whole.ValueAsFloat);
    }

    [Fact]
    public void ACompositeThatIsItsOwnMemberGivesAnErrorAndTheSumOfTheRest()
    {
        // Reading the composite leads back to itself. The loop is cut with one logged error, and
        // the remaining member still counts, giving 4.
        GameObject holder = Spawn("""
            { "components": {
              "IntBehaviour": { "maxValue": 9, "currentValue": 4 },
              "CompositeNumberBehaviours": { "numberBehaviours": [":IntBehaviour", ":CompositeNumberBehaviours"] }
            } }
            """);

        Assert.Equal(4f, holder.GetComponent<CompositeNumberBehaviours>()!.ValueAsFloat);
        Assert.Equal(1, ExpectError("without end"));
    }

    [Fact]
    public void ACompositeRefusesWritesAndCanTakeItsMembersFromItsChildren()
    {
        var whole = Observed<CompositeNumberBehaviours>("""{ "numberBehaviours": ["/a"] }""");
        whole.ValueAsFloat = 4f;
        ExpectWarning("is composite number, cannot set Value to 4");

        // Collecting from the children replaces the member list, so a's jump to 9 leaves no trace
        // while b's rise from 5 to 7 is passed on as 2.
        b.Transform.SetParent(whole.Transform);
        whole.GetNumbersInChildren();
        a.Value = 9f;
        b.Value = 7f;
        Assert.Equal([0f, 2f], amounts);
        Assert.Equal(7f, whole.ValueAsFloat);
    }

    [Fact]
    public void ACalculationRunsFromLeftToRightAndRaisesEvenAnUnchangedResult()
    {
        // No operator precedence applies: 2 - 9 is -7, its remainder by 3 is -1, with the sign of
        // the dividend, and times 5 gives -5. With a at 5 the remainder is -1 again, so the result
        // stands still but is raised with 0. Setting b to 7 then gives -7, a change of -2.
        var calc = Observed<NumberBehaviourCalc>("""
            {
              "number": { "numberBehaviour": "/a" },
              "expressions": [
                { "operation": "Substract", "number": { "number": 9 } },
                { "operation": "Modulus", "number": { "number": 3 } },
                { "operation": "Multiply", "number": { "numberBehaviour": "/b" } }
              ]
            }
            """);
        Assert.Equal(-5f, calc.ValueAsFloat);
        Assert.Equal("((a - 9) % 3) × b", calc.ToString());

        a.Value = 5f;
        b.Value = 7f;
        Assert.Equal([0f, -2f], amounts);
    }

    [Fact]
    public void ACurveEvaluatorRaisesOnlyRealChangesAndFollowsANewSource()
    {
        var mapped = Observed<NumberBehaviourCurveEvaluator>("""{ "source": "/a", "curve": [[0, 0], [4, 8]] }""");
        Assert.Equal(4f, mapped.ValueAsFloat);

        // The new source holds 5, past the last key, so the result goes from 4 to 8. Moving b to 6
        // stays on that plateau and raises nothing, and 2 brings it back to 4.
        mapped.Source = b;
        a.Value = 0f;
        b.Value = 6f;
        b.Value = 2f;
        Assert.Equal([4f, -4f], amounts);
    }

    [Theory]
    [InlineData("NumberBehaviourCalc", """{ "number": { "numberBehaviour": "/a" } }""")]
    [InlineData("NumberBehaviourCurveEvaluator", """{ "source": "/a", "curve": [[0, 0], [10, 10]] }""")]
    public void ADerivedNumberSwitchedOffByItsOwnActivationStaysDeaf(string kind, string fields)
    {
        var derived = Spawn($$"""{ "components": { "{{kind}}": {{fields}} } }""").GetComponent<NumberBehaviour>()!;
        derived.Enabled = false;
        // Changed while the number is off, so that enabling it has a real difference to report; a
        // curve evaluator raises nothing otherwise.
        a.Value = 3f;
        derived.ValueAsFloatChanged += (changed, amount) =>
        {
            amounts.Add(amount);
            // Runs inside the activation that is still under way. If activation went on to
            // subscribe after this, the later write to a would add a second amount.
            changed.Enabled = false;
        };

        derived.Enabled = true;
        a.Value = 4f;
        Assert.Single(amounts);
    }

    [Fact]
    public void AChangeSpeedWidensItsBoundsToWhatItMeasures()
    {
        var speed = Spawn<NumberBehaviourChangeSpeed>("""{ "numberBehaviour": "/b" }""");
        // Spreads a fall of 2 over one second of frames, so the measured speed is about -2. That
        // widens the lower bound only, and the upper one stays at 1.
        for (int frame = 0; frame < FrameRate; frame++)
        {
            b.Value -= 2f / (float)FrameRate;
            Step();
        }

        Near.Equal(-2f, speed.Value, 0.01f);
        Assert.InRange(speed.MinValue, -2.5f, speed.Value);
        Assert.Equal(1f, speed.MaxValue);
    }

    [Fact]
    public void ACopyMovesTheBoundsBeforeTheValue()
    {
        var count = Spawn<IntBehaviour>(name: "Count");
        Spawn<CopyNumberBehaviour>("""{ "target": "/Count", "source": "/a" }""");
        // The copied bounds must arrive first, or the value would be clamped to those Count had
        // before. The fraction is cut off, not rounded, so 2.7 becomes 2.
        a.Value = 2.7f;
        Step();
        Assert.Equal((2, 10), (count.Value, count.MaxValue));
    }

    private T Observed<T>(string fields) where T : NumberBehaviour
    {
        T number = Spawn<T>(fields);
        number.ValueAsFloatChanged += (_, amount) => amounts.Add(amount);
        return number;
    }
}
