/*
 * Runs commands frame by frame and checks how long they take, what they report and what they
 * restore. FlowTest's 8 frames a second make a frame 0.125 seconds, and Run executes a command and
 * counts the frames until it has ended. Values that a command reports go through the Record
 * binding to the Journal.
 */
namespace Quillfen.Flow.Tests;

public sealed class ActionCommandTests : FlowTest
{
    /// <summary>
    /// Seven frames are 0.875 seconds, short of 0.95, and the eighth passes it. The physics step
    /// follows the scale, 0.02 × 0.2 = 0.004, but stops at 0.001. The speed goes back to 2, from
    /// before the command, not to the 1 written meanwhile.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.004f)]
    [InlineData(0f, 0.001f)]
    public void SlowMotionLastsItsRealTimeAndOverridesOtherWriters(float scale, float physicsStep)
    {
        Clock.TimeScale = 2;
        var command = Spawn<ScaleTimeCommand>("""{ "scaleFixedDeltaTime": true, "duration": 0.95 }""");
        command.TimeScale = scale;
        command.Execute();
        Clock.TimeScale = 1;
        Step(7);
        Assert.Equal(scale, Clock.TimeScale);
        Near.Equal(physicsStep, Clock.PhysicsStep, 1e-6f);

        Step();
        Assert.Equal((false, 2f, 0.02f), (command.IsExecuting, Clock.TimeScale, Clock.PhysicsStep));
    }

    [Fact]
    public void SlowMotionThatIsCutShortRestoresTheSpeedAtOnce()
    {
        Clock.TimeScale = 2;
        var command = Spawn<ScaleTimeCommand>();
        // Destroying comes last, as the command cannot be executed again after it.
        foreach (Action end in new Action[] { command.Stop, command.GameObject.DestroyNow })
        {
            command.Execute();
            Assert.Equal(0f, Clock.TimeScale);
            end();
            Assert.Equal(2f, Clock.TimeScale);
        }
    }

    [Fact]
    public void AMoveFollowsItsWaypointAndEndsWhenThatIsDestroyed()
    {
        GameObject goal = Spawn("""{ "name": "Goal", "position": [8, 0, 0], "rotation": [0, 90, 0] }""");
        var move = Spawn<MoveToCommand>("""{ "target": ".", "destWaypoint": "/Goal" }""");
        move.Execute();
        Step(4);
        Near.Equal(new Vector3(4, 0, 0), move.Transform.Position);
        Near.Equal(Quaternion.FromEuler(0, 45, 0), move.Transform.Rotation);

        // The goal moves at half time. The mover still arrives on the last of 8 frames, so it aims
        // at the goal's present place.
        goal.Transform.Position = new Vector3(0, 0, 2);
        Step(4);
        Near.Equal(new Vector3(0, 0, 2), move.Transform.Position);

        move.Execute();
        goal.DestroyNow();
        Step();
        Assert.False(move.IsExecuting);
    }

    /// <summary>
    /// The second case takes 8 frames of delay, 1 for the tween without time and 4 of delay at the
    /// end, 13 in all. In the third, from equals the default target of 1, so the command ends at
    /// once and skips even its delay.
    /// </summary>
    [Theory]
    [InlineData(""" "tweener": { "to": 4, "time": 0.5 } """, 4, new float[] { 1, 2, 3, 4 })]
    [InlineData(""" "tweener": { "time": 0 }, "delayStart": 1, "delayEnd": 0.5 """, 13, new float[] { 1 })]
    [InlineData(""" "tweener": { "from": 1 }, "delayStart": 1 """, 0, new float[] { })]
    public void ATweenReportsEveryValueButTheFirst(string fields, int frames, float[] values)
    {
        Assert.Equal(frames, Run(Spawn<TweenFloatCommand>($$"""{ {{fields}}, "valueUpdate": {{Record}} }""")));
        Assert.Equal(values, Journal.Numbers);
    }

    [Fact]
    public void ATweenCanTakeItsTimeFromItsDistance()
    {
        var tween = Spawn<TweenFloatCommand>("""{ "setTimeByNumberAbsOffset": true }""");
        tween.SetTweenFrom(3);
        tween.SetTweenToByOffset(-10);

        // From 3 to -7 is a distance of 10, and 40 frames are 5 seconds: half a second a unit by
        // default.
        Assert.Equal(40, Run(tween));
    }

    /// <summary>
    /// InAndOut takes 4 frames in, 8 of waiting and 2 out, 14 in all. Without waiting the command
    /// ends at once and leaves the page in mid-transition.
    /// </summary>
    [Theory]
    [InlineData(""" "transitionType": "In" """, 4, "In")]
    [InlineData(""" "transitionType": "In", "waitTransitionComplete": false """, 0, "TransitionIn")]
    [InlineData(""" "transitionType": "InInstantly" """, 0, "In")]
    [InlineData(""" "transitionType": "InAndOut", "inAndOutWaitTime": 1 """, 14, "Out")]
    public void ATransitionCommandWaitsForWhatItAskedFor(string fields, int frames, string state)
    {
        var page = Spawn<ScaleTransitionManager>("""{ "durationIn": 0.5, "durationOut": 0.25 }""", "Page");

        Assert.Equal(frames, Run(Spawn<TransitionCommand>($$"""{ "transition": "/Page", {{fields}} }""")));
        Assert.Equal(state, page.State.ToString());
    }

    [Fact]
    public void AScreenshotWithoutANameIsNamedAfterTheMoment()
    {
        // The clock moves on by a frame before the name is made, so it starts a frame early.
        Host.Clock.UtcNow = new DateTime(2024, 3, 5, 7, 8, 9, 12, DateTimeKind.Utc).AddSeconds(-1 / FrameRate);
        Run(Spawn<ScreenshotCommand>());

        string file = Assert.Single(Directory.GetFiles(Path.Combine(Application.DataFolder, "ScreenShots")));
        Assert.Equal("Screenshot_2024-03-05_07-08-09-012.png", Path.GetFileName(file));
    }

    /// <summary>
    /// The height follows the width and is rounded down: 10 × 50 / 133 = 3.76 gives 3, and 10 × 2 /
    /// 400 = 0.05 is raised to 1. An area smaller than the limit is not enlarged.
    /// </summary>
    [Theory]
    [InlineData("[400, 300]", 100, 100, 75)]
    [InlineData("[490, 49]", 10, 10, 1)]
    [InlineData("[133, 50]", 10, 10, 3)]
    [InlineData("[400, 2]", 10, 10, 1)]
    [InlineData("[0.5, 0.5]", 10, 1, 1)]
    public void APhotoKeepsWithinItsLimitAndHasAtLeastOnePixel(string area, int maxWidth, int width, int height)
    {
        var photo = Build<TakePhotoCommand>(
            """ "Canvas": {}, "TakePhotoCommand": { "areaRectTransform": "Area" } """,
            Node("Area", $$""" "RectTransform": { "size": {{area}} } """));
        photo.MaxWidth = maxWidth;
        Run(photo);

        Assert.Equal((width, height), (photo.PhotoTexture?.Width, photo.PhotoTexture?.Height));
    }

    [Fact]
    public void APhotoCameraGoesBackToTheTextureItRenderedInto()
    {
        var own = new RenderTexture(8, 8);
        var photo = Build<TakePhotoCommand>(
            """ "Camera": {}, "TakePhotoCommand": { "photoCamera": ":Camera" } """);
        Camera camera = photo.GetComponent<Camera>()!;
        camera.TargetTexture = own;
        Run(photo);

        Assert.NotNull(photo.PhotoTexture);
        // Taking the photo must not leave the camera drawing into the photo's texture.
        Assert.Same(own, camera.TargetTexture);
    }
}
