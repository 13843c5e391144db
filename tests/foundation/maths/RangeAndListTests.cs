/*
 * Checks ranges at reversed, equal and extreme bounds, and the list helpers for shuffling and
 * combining. Random results are tested through Outcomes, which draws many times and compares the
 * set of distinct values, so a stray value and a missing one both fail. RangeInt is tested by its
 * events and by how its bounds and value push one another.
 */
namespace Quillfen.Foundation.Tests;

public sealed class RangeAndListTests : EngineTest
{
    [Fact]
    public void ReversedBoundsTestTheMinimumFirstAndContainNothing()
    {
        // 3 is below the minimum 5 and becomes 5. 7 passes that test, then exceeds the maximum 1
        // and becomes 1.
        var range = new ClampRangeFloat(5f, 1f);
        Assert.Equal((5f, 1f, false), (range.Clamp(3f), range.Clamp(7f), range.Contains(3f)));
    }

    [Fact]
    public void OnlyARandomRangeDrawsItsMaximumEvenTheLargestInteger()
    {
        const int Top = int.MaxValue;
        Assert.Equal([Top - 2, Top - 1], Outcomes(() => new ClampRangeInt(Top - 2, Top).RandomValue));
        Assert.Equal([Top - 2, Top - 1, Top], Outcomes(() => new RandomRangeInt(Top - 2, Top).RandomValue));
    }

    /// <summary>
    /// The end is maximum + 1 and is left out: from 5 down to 3 gives 5 and 4. From 3 to 3 there is
    /// no span, so the minimum itself is returned.
    /// </summary>
    [Theory]
    [InlineData(5, 2, new[] { 4, 5 })]
    [InlineData(3, 2, new[] { 3 })]
    [InlineData(int.MinValue, int.MinValue, new[] { int.MinValue })]
    public void ARandomRangeWithReversedBoundsCountsDownTowardsOnePastItsMaximum(int min, int max, int[] expected) =>
        Assert.Equal(expected, Outcomes(() => new RandomRangeInt(min, max).RandomValue));

    [Fact]
    public void MovingABoundOfARangePushesItsValueAndItsOtherBound()
    {
        var range = new RangeInt(0, 10, 5);
        var events = new List<string>();
        range.ValueChanged += (_, amount) => events.Add($"{amount}");
        range.MaxValueReached += _ => events.Add("max");
        range.MinValueReached += _ => events.Add("min");

        // Lowering the maximum pulls the value from 5 to 3. Raising the minimum to 20 pushes the
        // maximum to 21 and the value up by 17. Writing 0 is then clamped to 20 and adds no
        // amount.
        range.MaxValue = 3;
        range.MinValue = 20;
        range.Value = 0;
        Assert.Equal(["-2", "max", "17", "min"], events);
        Assert.Equal(21, range.MaxValue);
    }

    [Fact]
    public void ARangePushedToTheEndsOfTheIntegersKeepsItsBoundsApart()
    {
        // The maximum must stay at least one above the minimum. No integer lies above the largest,
        // so the minimum gives way by one; at the other end the maximum does.
        var range = new RangeInt(0, 10, 5) { MinValue = int.MaxValue };
        Assert.Equal((int.MaxValue - 1, int.MaxValue, int.MaxValue - 1), (range.MinValue, range.MaxValue, range.Value));

        range.MaxValue = int.MinValue;
        Assert.Equal((int.MinValue, int.MinValue + 1, int.MinValue + 1), (range.MinValue, range.MaxValue, range.Value));
    }

    [Theory]
    [InlineData(255)]
    [InlineData(256)]
    public void TheCarefulShuffleKeepsEveryElementOfALongList(int count)
    {
        List<int> list = [.. Enumerable.Range(0, count)];
        list.ShuffleSlowButGood();
        Assert.NotEqual(Enumerable.Range(0, count), list);
        Assert.Equal(Enumerable.Range(0, count), list.Order());
    }

    [Fact]
    public void AShuffleReachesEveryOrder()
    {
        Assert.Equal([123, 132, 213, 231, 312, 321], Outcomes(() =>
        {
            List<int> digits = [1, 2, 3];
            digits.Shuffle();
            return int.Parse(string.Concat(digits));
        }));
    }

    [Fact]
    public void CombinationsAscendAndFollowTheListsOrder()
    {
        // Each combination grows only by larger elements, taken in list order: 1 meets 3 before 2,
        // so "13" precedes "12", and 3 starts none.
        int[] list = [3, 1, 2];
        Assert.Equal(["13", "12", "23"], list.GetKCombinations(2).Select(each => string.Concat(each)));
        Assert.Empty(list.GetKCombinations(0));
    }

    /// <summary>
    /// With at most six equally likely results, 200 draws make a missing one practically
    /// impossible.
    /// </summary>
    private static int[] Outcomes(Func<int> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
}
