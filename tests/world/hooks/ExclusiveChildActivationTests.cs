/*
 * Tests a component that keeps one child active at a time. Build spawns it with three children,
 * all active at first, and must run before Shown is read, which gives one character per child: x
 * for active, - for inactive.
 */
namespace Quillfen.World.Tests;

public sealed class ExclusiveChildActivationTests : EngineTest
{
    private ExclusiveChildActivation pages = null!;

    private string Shown =>
        string.Concat(pages.Transform.Children.Select(page => page.GameObject.ActiveSelf ? 'x' : '-'));

    /// <summary>
    /// Halves round to even before wrapping: 2.5 becomes 2, and 3.5 becomes 4, which wraps to 1. 5
    /// wraps to 2. A negative index leaves the three children as they were built.
    /// </summary>
    [Theory]
    [InlineData(5f, "--x")]
    [InlineData(2.5f, "--x")]
    [InlineData(3.5f, "-x-")]
    [InlineData(-1f, "xxx")]
    [InlineData(-3f, "xxx")]
    public void AnIndexIsRoundedAndWrappedAndANegativeOneDoesNothing(float index, string expected)
    {
        Build();
        pages.ActivateChildAt(index);

        Assert.Equal(expected, Shown);
    }

    [Fact]
    public void TheChildSwitchedOnLastTakesOverAndNextWrapsRound()
    {
        Build("""{ "activeChildrenOnDisable": true }""");
        // The children start active together, and the step leaves only the last of them.
        Step();
        Assert.Equal("--x", Shown);

        pages.ActivateNextChild();
        Assert.Equal("x--", Shown);

        pages.Transform.GetChild(1).GameObject.SetActive(true);
        Step();
        Assert.Equal("-x-", Shown);

        pages.Enabled = false;
        Assert.Equal("xxx", Shown);
    }

    [Fact]
    public void AnEarlierChildTakesOverFromALaterOne()
    {
        // Child 2 is showing when child 0 is switched on, so picking the highest active index
        // would fail here.
        Build();
        Step();
        pages.Transform.GetChild(0).GameObject.SetActive(true);
        Step();

        Assert.Equal("x--", Shown);
    }

    [Fact]
    public void RandomChoiceReachesEveryChildAndCanLeaveOutTheLast()
    {
        Build();
        HashSet<string> any = [], others = [];
        for (int i = 0; i < 50; i++)
        {
            pages.RandomizeActiveChild();
            any.Add(Shown);
            // Makes the middle child the last one shown, so the draw that excludes it can give
            // only the first or the third.
            pages.ActivateChildAt(1);
#pragma warning disable CS0618 // Old scenes still call it.
            pages.RandomizeActiveChildExcludingLast();
#pragma warning restore CS0618
            others.Add(Shown);
        }

        Assert.Equal(3, any.Count);
        Assert.Equal(["--x", "x--"], others.Order());
    }

    private void Build(string fields = "{}") => pages =
        Spawn($$"""{ "components": { "ExclusiveChildActivation": {{fields}} }, "children": [{}, {}, {}] }""")
            .GetComponent<ExclusiveChildActivation>()!;
}
