/*
 * Checks numbers that hold their own value: float, int, flag and smoothed. Most tests create one
 * through Watch, which logs the size of each reported change in the shared events list, then write
 * to it and compare the log. A write that leaves the value as it was must add nothing. The
 * remaining tests cover numbers that trigger each other in a circle and helpers that are given a
 * destroyed number.
 */
namespace Quillfen.Foundation.Tests;

public sealed class StoredNumberTests : EngineTest
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so the log starts
    /// empty.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void AFloatClampsAndReportsOnlyRealChanges()
    {
        FloatBehaviour number = Watch<FloatBehaviour>("""{ "minValue": 2, "maxValue": 5, "currentValue": 3 }""");

        number.Value = 3;
        // Clamped to 5, so the change is 2. Half progress is then 2 + 0.5 * 3 = 3.5, a change of
        // -1.5.
        number.Value = 9;
        number.Progress = 0.5f;
        // A maximum below the minimum pulls the minimum down with it, and the value falls from 3.5
        // to 1. The range is now empty, for which progress reads 0 instead of dividing by zero.
        number.MaxValue = 1;
        number.MaxValue = 1;

        Assert.Equal(["2", "-1.5", "-2.5"], events);
        Assert.Equal((1f, 1f, 0f), (number.MinValue, number.Value, number.Progress));
    }

    [Fact]
    public void AnIntTruncatesValuesButRoundsBounds()
    {
        IntBehaviour number = Watch<IntBehaviour>("""{ "maxValue": 10, "currentValue": 3 }""");
        number.ValueChanged += (_, amount) => events.Add($"int {amount}");

        // The fraction is dropped, so 3 stays 3 and nothing is reported.
        number.Add(0.9f);
        number.Add(2);
        // The bound rounds to 4 and cuts the value from 5, a change of -1; truncating to 3 would
        // have given -2.
        number.MaxValueAsFloat = 3.5f;

        Assert.Equal(["2", "int 2", "-1", "int -1"], events);
    }

    [Fact]
    public void AFlagIsTrueFromOneUp()
    {
        BoolBehaviour flag = Watch<BoolBehaviour>("{}");

        // 0.999 leaves the flag false, 1 sets it, 7 changes nothing, and NaN, which is not at
        // least 1, clears it.
        foreach (float value in new[] { 0.999f, 1f, 7f, float.NaN })
            flag.ValueAsFloat = value;

        Assert.Equal(["1", "-1"], events);
    }

    [Fact]
    public void ASmoothNumberFollowsItsTargetAndJumpsOnActivation()
    {
        SmoothNumberBehaviour number = Watch<SmoothNumberBehaviour>("""{ "currentValue": 0.25 }""");
        Step(5);
        // The write sets a target, clamped to 1, and the value moves there over later frames, so
        // no change is logged yet.
        number.ValueAsFloat = 4f;
        Assert.Empty(events);

        Assert.InRange(StepUntil(() => number.ValueAsFloat == 1f), 45, 70);

        number.Enabled = false;
        number.ValueAsFloat = 0f;
        // Activation skips the smoothing: the value drops from 1 to 0 in one change.
        number.Enabled = true;
        Assert.Equal("-1", events[^1]);
    }

    [Fact]
    public void ANaNOverANaNIsNoChange()
    {
        FloatBehaviour number = Watch<FloatBehaviour>("""{ "maxValue": 5 }""");
        number.Value = float.NaN;
        number.Value = float.NaN;

        SmoothNumberBehaviour smooth = Watch<SmoothNumberBehaviour>("{}");
        smooth.ValueAsFloat = float.NaN;
        Step(5);

        Assert.Equal(["NaN", "NaN"], events);
    }

    [Theory]
    [InlineData("shared")]
    [InlineData("int")]
    [InlineData("bool")]
    public void NumbersWiredInACircleAreBrokenOffWithAnErrorWhicheverEventCarriesTheChange(string carrier)
    {
        int passes = 0;
        void Pass(Action next)
        {
            // The cap ends the test with a failed count, not a stack overflow, should the circle
            // never be broken.
            if (++passes < 1000)
                next();
        }

        if (carrier == "bool")
        {
            BoolBehaviour first = Spawn<BoolBehaviour>(), second = Spawn<BoolBehaviour>();
            first.ValueChanged += _ => Pass(second.Negate);
            second.ValueChanged += _ => Pass(first.Negate);
            first.Negate();
        }
        else
        {
            // Even 1000 passes add only about 500 to each number, so clamping at 5000 cannot end
            // the circle early.
            IntBehaviour first = Spawn<IntBehaviour>("""{ "maxValue": 5000 }""");
            IntBehaviour second = Spawn<IntBehaviour>("""{ "maxValue": 5000 }""");
            if (carrier == "int")
            {
                first.ValueChanged += (_, _) => Pass(() => second.Add(1));
                second.ValueChanged += (_, _) => Pass(() => first.Add(1));
            }
            else
            {
                first.ValueAsFloatChanged += (_, _) => Pass(() => second.Add(1));
                second.ValueAsFloatChanged += (_, _) => Pass(() => first.Add(1));
            }

            first.Add(1);
        }

        Assert.Equal(1, ExpectError("A change of this number comes back to it without end."));
        Assert.Equal(256, passes);
    }

    [Fact]
    public void MissingNumbersAreSkippedOrMadeOnDemand()
    {
        BoolBehaviour? flag = Spawn<BoolBehaviour>(name: "old");
        flag.DestroyNow();
        BoolBehaviour.Set(flag, true);
        Assert.Equal(7f, NumberBehaviour.Get(flag, 7f));

        // Without a living number, the overload taking a reference creates one and stores it in
        // the variable; its name comes from the type, not from the destroyed "old".
        BoolBehaviour.Set(ref flag, true, null);

        Assert.Equal(("BoolBehaviour", true), (flag.Name, flag.Value));
    }

    private T Watch<T>(string fields) where T : NumberBehaviour
    {
        T number = Spawn<T>(fields);
        // Subscribed after spawning, so the authored starting value is not logged.
        number.ValueAsFloatChanged += (_, amount) => events.Add($"{amount}");
        return number;
    }
}
