namespace Quillfen.Play.Tests;

/// <summary>
/// Drives the lane between hedges at random, and holds every crash and every touch to where the car and what it
/// touches are drawn: a player must not see the count rise with a gap between them.
/// </summary>
public sealed class DrawnContactTests : LevelTest
{
    private const int Seed = 24;
    private const int Starts = 40;
    private const float SecondsFromEachStart = 5f;

    private static readonly float[] BodyHeights = [0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    // The rear axle's way through the lane, as the route takes it; the bay at its end is left out.
    private static readonly Vector2[] Lane =
    [
        new(-6, -20), new(-6, -16), new(-5, -13), new(-3, -11), new(0, -10), new(3, -9), new(5, -7), new(5.8f, -4),
        new(5, -1), new(3, 1), new(0, 2), new(-3, 3), new(-5, 5), new(-5.8f, 8), new(-5, 11), new(-3, 13), new(0, 14),
    ];

    [Fact]
    public void CrashesAndTouchesInTheWindingLaneComeWhereTheDrawingsMeet()
    {
        Play("Level06");
        var controls = new Controls(Host.Input, Device.Pad, _ => default);
        At<IntBehaviour>("Level/Player Car/Crashes").MaxValue = 10_000;

        // Taken at rest, before anything shakes.
        var drawings = Scenes.Active.Roots.SelectMany(root => root.GetComponentsInChildren<CrashResponder>())
            .ToDictionary(responder => responder.GameObject, responder => Drawing.Of(responder.GameObject));
        GameObject body = At("Level/Player Car/Body");
        var touches = Car.GameObject.AddComponent<TouchRecorder>();
        var crashes = new List<(Vector3 Spot, Vector3 OnCar, Drawing Car)>();
        Car.CrashDetector!.Crashed += detector =>
        {
            Vector3 spot = detector.Crashes[^1].OtherWorldPoint;
            crashes.Add((spot, Car.Transform.InverseTransformPoint(spot), Drawing.Of(body)));
        };
        var gaps = new List<(float AtBodyHeight, string With, Vector3 OnCar)>();
        var distances = new List<float>();

        var random = new Random(Seed);
        for (int start = 0; start < Starts; start++)
        {
            controls.Hold(0, 0);
            StepSeconds(0.5);
            int leg = random.Next(Lane.Length - 1);
            Vector2 from = Lane[leg], to = Lane[leg + 1], along = Vector2.Normalize(to - from);
            Vector2 at = Vector2.Lerp(from, to, random.NextSingle()) + new Vector2(along.Y, -along.X) * Between(-0.8f, 0.8f);
            float heading = MathF.Atan2(along.X, along.Y) * Maths.Rad2Deg + Between(-15, 15);
            Car.Mover!.TeleportTo(new(at.X, 0, at.Y), Quaternion.FromEuler(new(0, heading, 0)));
            Car.Mover.TurnAngle = 0;
            Step();
            touches.Points.Clear();
            crashes.Clear();

            for (float driven = 0; driven < SecondsFromEachStart;)
            {
                float hold = Between(0.3f, 1.2f);
                controls.Hold(random.Next(2) == 0 ? -1 : Between(0.4f, 1), random.Next(3) - 1);
                StepSeconds(hold);
                driven += hold;
            }

            // The touch of a crash is heard just after it, in the same step.
            foreach (var (spot, onCar, drawn) in crashes)
            {
                GameObject obstacle = DrawnBy(touches.Points.MinBy(touch => Vector3.Distance(touch.Point, spot)).Other);
                gaps.Add((Drawing.Gap(drawn, drawings[obstacle], BodyHeights), obstacle.Name, onCar));
            }

            foreach (var (point, collider) in touches.Points)
                distances.Add(drawings.GetValueOrDefault(DrawnBy(collider))?.DistanceAtHeight(point) ?? float.NaN);
        }

        Assert.Equal(GameSceneStateType.Game, State);
        Assert.True(gaps.Count >= 20 && distances.Count >= 1000, $"{gaps.Count} crashes, {distances.Count} touches");
        float nearCrashes = Share(gaps.Select(g => g.AtBodyHeight), 0.2f), nearTouches = Share(distances, 0.1f);
        var apart = gaps.Where(g => g.AtBodyHeight > 0.2f)
            .Select(g => $"{g.With} {g.AtBodyHeight:f2} at ({g.OnCar.X:f2}, {g.OnCar.Y:f2}, {g.OnCar.Z:f2})");
        string report = $"{nearCrashes:p0} of {gaps.Count} crashes with the drawings within 0.2 m at body height "
            + $"(apart, with where on the car: {string.Join("; ", apart)}); "
            + $"{nearTouches:p0} of {distances.Count} touches within 0.1 m of the obstacle's drawing at their height";
        Assert.True(nearCrashes >= 0.9f && nearTouches >= 0.95f, report);

        float Between(float least, float most) => least + random.NextSingle() * (most - least);
    }

    // An obstacle is drawn by what shakes when it is hit. Anything else is drawn nowhere, as far as the test knows.
    private static GameObject DrawnBy(Collider collider) =>
        collider.GetComponentInParent<CrashResponder>()?.GameObject ?? collider.GameObject;

    // A distance that could not be measured is not within.
    private static float Share(IEnumerable<float> distances, float within) =>
        distances.Count(d => d <= within) / (float)distances.Count();

    /// <summary>Where the car touches anything that can crash, step by step.</summary>
    private sealed class TouchRecorder : Scriptling
    {
        public List<(Vector3 Point, Collider Other)> Points { get; } = [];

        public List<float> Distances { get; } = [];

        protected override void OnContact(Contact contact)
        {
            foreach (ContactPoint point in contact.Points)
            {
                if (point.OtherCollider.GameObject.Tag != "NoCrash")
                    Points.Add((point.Point, point.OtherCollider));
            }
        }
    }
}
