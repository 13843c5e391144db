namespace Quillfen.Play.Tests;

public class EveryLevelTests : RouteTest
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(2, LevelCount - 1)];

    // The levels whose bay is out of view as they open: their arrows lead the way to it.
    private static readonly int[] OutOfViewAtTheOpening = [4, 6, 8, 9, 10];

    // The briefing and the tips go once the car sets off; what stays must leave the bay in sight, as the level opens
    // where the bay is in view then, and when the car stands in it.
    [Theory, MemberData(nameof(TheLevels.Each), MemberType = typeof(TheLevels))]
    public void NoLastingPartOfTheHudCoversTheBay(int level)
    {
        Autopilot car = Play(SceneOf(level), Device.Keyboard);
        if (!OutOfViewAtTheOpening.Contains(level))
            AssertTheBayIsInViewAndUncovered();

        DriveToTheBay(level, car);
        AssertTheBayIsInViewAndUncovered();
    }

    [Theory, MemberData(nameof(Levels))]
    public void TheKeysWinItWithoutACrash(int level)
    {
        DriveToTheBay(level, Play(SceneOf(level), Device.Keyboard));

        AssertWinsWithoutACrash();
    }

    [Fact]
    public void TheLoadingBayDoesNotCountNoseFirst()
    {
        Play("Level03").Forward((0.5f, -3.2f)).ForwardTurnTo(90).Forward((7.75f, 0));
        StepSeconds(2);

        Assert.Equal((2, GameSceneStateType.Game), (At<IntBehaviour>("Level/Bay").Value, State));
    }

    [Theory]
    [InlineData(5.8f, -1.6f)] // the first turn begun with its arrow still well ahead
    [InlineData(10f, -1.6f)] // and with the middle of the car past it
    [InlineData(7.6f, -2.9f)] // the second begun early
    [InlineData(7.6f, 0.2f)] // and late
    public void TheWayRoundTheRowsForgivesATurnBegunEarlyOrLate(float firstTurn, float secondTurn)
    {
        Autopilot car = Play("Level10", Device.Keyboard).Forward((firstTurn, -15.2f)).ForwardTurnTo(0);
        car.Forward((Autopilot.Position.X, secondTurn)).ForwardTurnTo(-90).Forward((-6, Autopilot.Position.Y));

        Assert.Equal((0, GameSceneStateType.Game), (CrashCount, State));
    }

    [Fact]
    public void TheBarrierHoldsTheCarUntilItsButtonIsClicked()
    {
        Autopilot car = Play("Level08", Device.Keyboard);
        Host.Input.Press(KeyCode.UpArrow);
        StepSeconds(6);
        Host.Input.Release(KeyCode.UpArrow);
        Assert.True(Autopilot.Position.Y < -11 && CrashCount == 1);

        ClickOn("Level/Hud/Driving/Remove");
        StepSeconds(2);
        car.Forward((0.5f, -2));

        Assert.Equal((1, false), (CrashCount, At("Level/Hud/Driving/Remove").ActiveSelf));
    }

    // A car that waits at the main road sees each lane's traffic coming, clear of what stays on the HUD and of the
    // briefing that shows while it waits, from well before the crossing: the near lane's from the left, the far
    // lane's from the right.
    [Fact]
    public void LevelNineOpensWithBothLanesApproachesInViewAndUncovered()
    {
        Play("Level09");
        Assert.True(At("Level/Hud/Briefing").ActiveInHierarchy);
        float crossing = Autopilot.Position.X;
        var hidden = new List<string>();
        foreach (var (lane, from) in new[] { (-2f, -1f), (2f, 1f) })
        {
            for (float along = 0f; along <= ApproachSeen; along += 0.5f)
            {
                foreach (float side in (ReadOnlySpan<float>)[-0.9f, 0.9f])
                {
                    Vector3 point = new(crossing + (from * along), 0f, lane + side);
                    if (HiddenBy(point, alsoBy: "Briefing") is { } what)
                        hidden.Add($"{point}: {what}");
                }
            }
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [Fact]
    public void TrafficKeepsToTheRightAndDrivesForwardsAfterTurningRound()
    {
        Play("Level09");
        StepSeconds(25);
        Transform[] cars = [.. Traffic.Select(lane => lane.GetChild(0))];
        float[] before = [.. cars.Select(car => car.Position.X)];

        StepSeconds(0.2);

        Assert.NotEmpty(cars);
        Assert.All(cars, (car, i) =>
        {
            Assert.True((car.Position.X - before[i]) * car.Forward.X >= 0);
            Assert.Equal(-2 * car.Forward.X, car.Position.Z, 0.01f);
        });
    }

    [Theory]
    [InlineData(-3.2f)] // across the near lane
    [InlineData(-1f)] // with an end in each lane
    [InlineData(-5.9f)] // with only the bumper in the near lane
    public void TrafficThatHitsTheCarSendsItBackToTheStartAndSaysSo(float z)
    {
        Autopilot car = Play("Level09");
        Vector2 start = Autopilot.Position;
        WaitForAGap(car).Forward((2, z));

        StepUntil(() => Car.CrashDetector!.Crashes.Count > 0, 15);
        StepSeconds(2);

        Assert.Equal(GameSceneStateType.Game, State);
        Assert.True(Vector2.Distance(start, Autopilot.Position) < 0.5f, $"The car is at {Autopilot.Position}.");
        Assert.True(At("Level/Hud/Traffic Tip").ActiveSelf);
        Assert.Equal("Hit by traffic! Back to the start.", At<Text>("Level/Hud/Traffic Tip/Label").Content);

        // Long enough to read after a glance back at the road, and then it goes.
        StepSeconds(2.5f);
        Assert.True(At("Level/Hud/Traffic Tip").ActiveSelf);
        StepUntil(() => !At("Level/Hud/Traffic Tip").ActiveSelf, 3);
    }

    // The road's mouth has no wall, where nothing is drawn to stop the car: the road sends it back as traffic does.
    [Theory]
    [InlineData(1)] // east, in the near lane
    [InlineData(-1)] // west, in the far lane
    public void ACarThatDrivesOutAlongTheMainRoadIsSentBackToTheStartAndToldWhy(int side)
    {
        Autopilot car = Play("Level09", Device.Keyboard);
        Vector2 start = Autopilot.Position;
        foreach (Transform lane in Traffic)
            lane.Parent!.Parent!.GameObject.SetActive(false);
        car.Forward((2, -5)).ForwardTurnTo(90 * side).Forward((side * 12, -2 * side));

        Host.Input.Press(KeyCode.UpArrow);
        StepUntil(() => Vector2.Distance(start, Autopilot.Position) < 0.5f, 6, "The car is sent back.");
        Host.Input.Release(KeyCode.UpArrow);

        Assert.Equal((0, GameSceneStateType.Game), (CrashCount, State));
        Assert.True(At("Level/Hud/Traffic Tip").ActiveSelf);
        Assert.Equal("The road is for traffic! Back to the start.", At<Text>("Level/Hud/Traffic Tip/Label").Content);
    }

    [Fact]
    public void TrafficThatCausesTheLastCrashStopsThere()
    {
        Autopilot car = Play("Level09");
        At<IntBehaviour>("Level/Player Car/Crashes").Value = 2;
        WaitForAGap(car).Forward((2, -3.2f));

        StepUntil(() => State == GameSceneStateType.Lose, 15);
        StepSeconds(5);

        Assert.Equal((3, false), (CrashCount, At("Level/Hud/Traffic Tip").ActiveSelf));
        Near.Equal(new Vector2(2, -3.2f), Autopilot.Position, 2f);
    }

    // Four seconds of traffic at its speed.
    private const float ApproachSeen = 16f;

    private static readonly string[] Lasting =
        ["Title", "Crashes", "Speed", "Steering", "Left", "Right", "Forward", "Reverse", "Pause", "Respawn", "Remove"];

    private static IEnumerable<RectTransform> LastingHud =>
        At("Level/Hud").Transform.Children.Concat(At("Level/Hud/Driving").Transform.Children)
            .Where(part => Lasting.Contains(part.Name) && part.GameObject.ActiveInHierarchy)
            .Select(part => part.GetComponent<RectTransform>()!);

    /// <summary>What hides a point on the ground: the edge of the screen or a lasting part of the HUD.</summary>
    private static string? HiddenBy(Vector3 point, string? alsoBy = null)
    {
        Vector2 shown = Camera.Main!.WorldToScreenPoint(point).XY;
        RectTransform? also = alsoBy is null ? null : At($"Level/Hud/{alsoBy}").GetComponent<RectTransform>();
        return !Rect.FromMinMax(Vector2.Zero, Screen.Size).Contains(shown) ? "the screen's edge"
            : also is not null && also.GetScreenBounds().Contains(shown) ? also.Name
            : LastingHud.FirstOrDefault(part => part.GetScreenBounds().Contains(shown))?.Name;
    }

    private static void AssertTheBayIsInViewAndUncovered()
    {
        Transform bay = At("Level/Bay").Transform;
        Vector2[] corners =
        [
            .. new[] { (-1.5f, -2.8f), (1.5f, -2.8f), (-1.5f, 2.8f), (1.5f, 2.8f) }.Select(corner =>
                Camera.Main!.WorldToScreenPoint(bay.TransformPoint(new(corner.Item1, 0f, corner.Item2))).XY),
        ];
        var seen = Rect.FromMinMax(
            Vector2.Max(Vector2.Zero, corners.Aggregate(Vector2.Min)),
            Vector2.Min(new(Screen.Width, Screen.Height), corners.Aggregate(Vector2.Max)));
        Assert.True(seen.Width > 0 && seen.Height > 0, $"The bay is out of sight: {seen}.");

        Assert.Empty(LastingHud.Where(part => part.GetScreenBounds().Overlaps(seen)).Select(part => part.Name));
    }
}
