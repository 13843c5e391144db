/*
 * Drives each level to its bay along a fixed route, for tests that need a win. DriveToTheBay picks
 * the route by level number and plays it on the autopilot it is given, whose calls chain because
 * each hands an autopilot on. Two levels need more than steering: level 8 stops for
 * LiftTheBarrier, and level 9 first waits in WaitForAGap.
 */
namespace Quillfen.Play.Tests;

/// <summary>A way to win each level without a crash.</summary>
public abstract class RouteTest : LevelTest
{
    protected static int LevelCount => TheLevels.Count;

    /// <summary>The point on the centre line beside each moving car, facing the way it drives.</summary>
    protected static Transform[] Traffic =>
        [.. Scenes.Active.Roots.Select(root => root.Find("Mover/Lane")).OfType<Transform>()];

    protected static string SceneOf(int level) => TheLevels.SceneOf(level);

    /// <summary>
    /// A level without an arm throws: an eleventh in the build list would stop WholeRunTests there.
    /// </summary>
    protected void DriveToTheBay(int level, Autopilot car) => _ = level switch
    {
        1 => car.Forward((0, 12.75f)),
        2 => car.Forward((0, 1.8f)).ForwardTurnTo(90).Forward((7.75f, 5)),
        3 => car.Forward((0.5f, 3.2f)).ReverseTurnTo(-90).Reverse((10.25f, 0)),
        4 => car.Forward(
            (0, -24), (2, -19), (2, -14.5f), (-2, -9.5f), (-2, -5), (2, -1), (2, 3.5f), (-2, 7.2f), (-2, 11.5f),
            (2, 14.6f), (2, 18.5f), (0, 21.5f), (0, 25.75f)),
        5 => car.Forward((2.2f, -6), (2.2f, 7)).ReverseTurnTo(-50).ReverseTurnTo(0).Forward((4.5f, 2.75f)),
        6 => car.Forward(
            (-6, -16), (-5, -13), (-3, -11), (0, -10), (3, -9), (5, -7), (5.8f, -4), (5, -1), (3, 1), (0, 2),
            (-3, 3), (-5, 5), (-5.8f, 8), (-5, 11), (-3, 13), (0, 14), (6.25f, 14)),
        7 => car.Forward((2.4f, -6), (2.4f, 6)).ForwardTurnTo(-80).ReverseTurnTo(-125)
            .ForwardTurnTo(-145).Forward((-2.2f, 3.5f), (-2.4f, -0.25f)),
        8 => LiftTheBarrier(car.Forward((0.5f, -14)))
            .Forward((0.5f, -1), (6, 4.5f), (6, 10.5f), (3, 14), (0.2f, 14)).ForwardTurnTo(0).Forward((-3, 19.75f)),
        9 => WaitForAGap(car).Forward((2, 4.6f)).ForwardTurnTo(-90).Forward((-2.8f, 7.8f))
            .ForwardTurnTo(0).Forward((-6, 13.95f)),
        10 => car.Forward((7.6f, -15.2f)).ForwardTurnTo(0).Forward((10.8f, -1.6f)).ForwardTurnTo(-90)
            .Forward((-15.2f, 1.8f)).ReverseTurnTo(180).Reverse((-12, 9.25f)),
        _ => throw new ArgumentOutOfRangeException(nameof(level), $"{SceneOf(level)} has no route here."),
    };

    /// <summary>
    /// Level 8's first leg is this call's argument, so the car has driven to (0.5, -14) before
    /// Space is tapped.
    /// </summary>
    private Autopilot LiftTheBarrier(Autopilot car)
    {
        TapKey(KeyCode.Space);
        StepSeconds(2);
        return car;
    }

    /// <summary>Until no car is at the crossing or within about six seconds of it.</summary>
    protected Autopilot WaitForAGap(Autopilot car)
    {
        Transform[] traffic = Traffic;
        // Z is how far ahead of a car the crossing lies: 10 keeps the wait going, -3 is behind it
        // and 30 far off. With no traffic the wait ends at once.
        StepUntil(() => traffic.All(lane => lane.InverseTransformPoint(new(2, 0, 0)).Z is < -2f or > 23f), 30);
        car.CruiseSpeed = 5f;
        return car;
    }
}
