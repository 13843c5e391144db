/*
 * Drives the car into sphere posts and checks which contacts count as crashes. Each test places
 * posts, sets Mover.DriveStrength, steps the engine and then reads the count from the car's
 * IntBehaviour and the markers from their spawner. Both are looked up anew at every read.
 */
namespace Quillfen.Game.Tests;

public sealed class CrashTests : CarTest
{
    private int Count => Car.GetComponent<IntBehaviour>()!.Value;

    private List<GameObject> Markers => At<AgentsSpawner>("Player Car/Markers").AgentGameObjects;

    [Fact]
    public void PressingOnOneSpotIsOneCrashWithAMarkerThatFollowsBothBodies()
    {
        Transform post = Post();
        Mover.DriveStrength = 1f;
        StepSeconds(4);
        Assert.Equal((1, 1), (Count, Markers.Count));

        Mover.DriveStrength = 0f;
        Mover.TeleportTo(new Vector3(0, 0, -10), Quaternion.Identity);
        post.Position += new Vector3(5, 0, 0);
        Step(3);

        Transform marker = Markers[0].Transform;
        Assert.True(marker.GetComponentInChildren<PlayerCrashPointDisplayer>()!.IsVisible);
        // The car comes to rest with its origin at z 1.75 and touches the post at 5 - 0.25 = 4.75,
        // so its point stays 3 ahead of it: -10 + 3 = -7.
        Near.Equal(-7f, marker.Find("This")!.Position.Z, 0.15f);
        Near.Equal(new Vector3(5, 0, 4.75f), marker.Find("Other")!.Position.WithY(0), 0.15f);
    }

    [Fact]
    public void AfterARespawnOldSpotsDoNotCountAndOnlyOldMarkersAreOld()
    {
        Post();
        Mover.DriveStrength = 1f;
        StepSeconds(1);

        Car.Respawn();
        StepSeconds(1.5);
        Assert.Equal(0, Count);

        Post(z: -3f);
        Mover.DriveStrength = -1f;
        StepUntil(() => Count == 1);
        Step();
        Assert.Equal(
            [true, false], Markers.Select(marker => marker.GetComponentInChildren<PlayerCrashPointDisplayer>()!.IsOld));
    }

    [Fact]
    public void CrashesKeepTheCoolDownAndEndWhenTheCountIsFull()
    {
        List<float> times = [];
        Car.CrashDetector!.Crashed += _ => times.Add(Clock.Time);
        Mover.DriveStrength = 1f;

        for (int i = 0; i < 20; i++)
        {
            // The car's front, 3 ahead of its origin, starts at 4.7, just 0.05 short of a fresh
            // post, so each round offers a new spot.
            Mover.TeleportTo(new Vector3(i * 5, 0, 1.7f), Quaternion.Identity);
            Post(x: i * 5);
            StepSeconds(0.2);
        }

        Assert.Equal((3, 3), (Count, times.Count));
        // A new post comes every 0.2 seconds, so a cool-down of 0.5 lets the next crash through at
        // about 0.6.
        Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.499f, 0.65f));
    }

    [Fact]
    public void ATaggedObstacleStopsTheCarWithoutACrash()
    {
        Post().GameObject.Tag = "NoCrash";
        Mover.DriveStrength = 1f;

        StepSeconds(2);

        Assert.Equal(0, Count);
        Near.Equal(1.75f, Body.Position.Z, 0.1f);
    }

    private static Transform Post(float x = 0f, float z = 5f) =>
        Spawn($$"""
            { "position": [{{x}}, 0.5, {{z}}], "components": { "SphereCollider": { "radius": 0.25 } } }
            """).Transform;
}
