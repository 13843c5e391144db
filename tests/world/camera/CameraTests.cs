/*
 * Tests the components that work on cameras: copying a view, cross-fading between two, fitting fog
 * to a clip distance, adding depth flags and drawing guide lines. The constructor spawns Near,
 * enabled and tagged as main, and Far, disabled, with another field of view and pose, so a result
 * shows which camera it came from. Tests change a setting, step some frames and then read the
 * cameras, the fog or the picture on screen.
 */
namespace Quillfen.World.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Camera near, far;

    public CameraTests()
    {
        near = Spawn<Camera>("""{ "fieldOfView": 40, "farClip": 100 }""", "Near");
        near.GameObject.Tag = Camera.MainTag;
        far = Spawn<Camera>("""{ "fieldOfView": 80, "enabled": false }""", "Far");
        far.Transform.SetPose(new Vector3(10, 0, 0), Quaternion.FromEuler(0, 90, 0));
    }

    [Fact]
    public void ACopierSwitchesItselfOffThenCopiesAndHandsOverToAZoomingSource()
    {
        GameObject rig = Spawn("""
            {
              "name": "Rig",
              "components": { "Camera": {}, "CameraCopier": { "sourceCamera": "/Near", "destCamera": "." } }
            }
            """);
        Camera view = rig.GetComponent<Camera>()!;
        // The first step only switches the rig off, so its camera still has a field of view of 60.
        // Near's 40 arrives once the rig is active again.
        Step();
        Assert.Equal((false, 60f), (rig.ActiveSelf, view.FieldOfView));

        rig.SetActive(true);
        Step();
        Assert.Equal(40f, view.FieldOfView);

        Spawn<CameraCopierSourceChanger>("""
            { "cameraPropertiesCopier": "/Rig", "sourceSetting": { "sourceCamera": "/Far", "easeType": "linear" } }
            """);
        // The zoom comes after the change has begun and must still count. The gap at the start, 40
        // - 80, is halved after half a second and added to the live value: 90 - 20 = 70. A plain
        // blend from 40 to 90 would give 65.
        far.FieldOfView = 90f;
        StepSeconds(0.5);
        Near.Equal(5f, rig.Transform.Position.X, 0.2f);
        Near.Equal(70f, view.FieldOfView, 1f);

        // This passes the full second, after which Far itself is the source and its pose is copied
        // exactly.
        StepSeconds(0.6);
        Assert.Same(far, rig.GetComponent<CameraCopier>()!.SourceCamera);
        Near.Equal(far.Transform.Rotation, rig.Transform.Rotation);
    }

    [Fact]
    public void WhatIsMissingAroundACopierOrAFadeIsAnErrorOrNothingAtAll()
    {
        near.Transform.Position = new Vector3(3, 0, 0);
        // Without a destination camera the copier still moves its own transform. It switches
        // itself off in the first step, so it has to be activated again.
        var copier = Spawn<CameraCopier>("""{ "sourceCamera": "/Near" }""");
        Step();
        copier.GameObject.SetActive(true);
        Step();
        Near.Equal(near.Transform.Position, copier.Transform.Position);

        // A setting without a camera leaves the copier with no source.
        copier.SmoothChangeCopySource(new CameraCopier.SmoothChangeCopySourceSetting());
        Step(2);
        Assert.Null(copier.SourceCamera);

        Spawn<CameraCopierSourceChanger>();
        ExpectError("has no camera copier to change.");
        // A fade without a target must fail before it touches the source: no picture appears and
        // Near keeps drawing to the screen.
        Spawn<CameraCrossFade>("""{ "sourceCamera": "/Near" }""");
        Step();
        ExpectError("needs a source and a target camera.");
        Assert.Null(SceneSearch.First<RawImage>());
        Assert.Null(near.TargetTexture);
    }

    [Fact]
    public void ACrossFadeShowsTheOldViewFadingAndCleansUpAfterItself()
    {
        CameraCrossFade fade = StartFade();
        int completions = 0;
        fade.OnCompleted!.Invoked += () => completions++;
        StepSeconds(0.5);

        // Halfway through, Far draws the screen while Near draws into a texture, shown across the
        // whole screen at half opacity.
        RawImage picture = SceneSearch.First<RawImage>()!;
        Assert.True(far.Enabled);
        Assert.Same(near.TargetTexture, picture.Texture);
        Near.Equal(Screen.Size, picture.GetComponent<RectTransform>()!.Rect.Size);
        Near.Equal(0.5f, picture.Color.A, 0.06f);

        StepSeconds(0.6);
        // At the end the event has fired once, the source is off, and both the picture and its
        // render texture are gone. A texture left behind would show in the live count.
        Assert.Equal((1, false, false), (completions, fade.Enabled, near.Enabled));
        Assert.True(picture.IsMissing());
        Assert.Equal(0, Host.Graphics.LiveRenderTextures);
    }

    [Fact]
    public void ACrossFadeCutShortGivesTheSourceTheScreenBack()
    {
        CameraCrossFade fade = StartFade();
        Step(5);
        // Disabling the fade midway must undo it: the source stays enabled and loses its target
        // texture.
        fade.Enabled = false;
        Step();

        Assert.True(near is { Enabled: true, TargetTexture: null });
        Assert.Null(SceneSearch.First<RawImage>());
    }

    [Fact]
    public void ACrossFadeTurnedRoundByItsOwnEventGivesThePictureBackAndRunsTheOtherWay()
    {
        // The event swaps source and target while the first run is finishing. Clean-up must still
        // release Near, the camera that run began with, although the properties now name the
        // cameras the other way round.
        var fade = Spawn<CameraCrossFade>("""
            {
              "sourceCamera": "/Near", "targetCamera": "/Far", "time": 0.1,
              "onCompleted": [
                { "target": ":CameraCrossFade", "call": "SourceCamera", "ref": "/Far" },
                { "target": ":CameraCrossFade", "call": "TargetCamera", "ref": "/Near" }
              ]
            }
            """);
        StepUntil(() => !fade.Enabled);
        Assert.Null(near.TargetTexture);

        // The second run fades from Far to Near, so Near ends enabled and Far disabled.
        fade.Enabled = true;
        StepUntil(() => !fade.Enabled);
        Assert.Equal((true, false), (near.Enabled, far.Enabled));
    }

    [Fact]
    public void FogEndsAtTheFarClipOrTheLayersCullDistanceAndAZeroEndLosesItsStartForGood()
    {
        EnvironmentSettings environment = SceneEnvironment.Current;
        (environment.Fog, environment.FogStart, environment.FogEnd) = (true, 50f, 200f);
        near.LayerCullDistances = [0f, 40f];
        // The start keeps its share of the end: 50 of 200 is a quarter, so a far clip of 100 gives
        // 25. The layer distances are ignored until the component is told to use them.
        var fog = Spawn<FogByCameraFarClip>();
        Step(3);
        Assert.Equal((25f, 100f), (environment.FogStart, environment.FogEnd));
        // Removed at once, so that two components don't both write the fog.
        fog.GameObject.DestroyNow();

        // Layer 1 is culled at 40, and a quarter of that is 10.
        Spawn<FogByCameraFarClip>("""{ "getFarClipFromLayer": true, "farClipLayer": 1 }""");
        Step(3);
        Assert.Equal((10f, 40f), (environment.FogStart, environment.FogEnd));

        // An end of 0 pulls the start to 0 as well and the share is lost, so the start stays 0
        // when the end returns to 40.
        near.LayerCullDistances = [0f, 0f];
        Step();
        Assert.Equal((0f, 0f), (environment.FogStart, environment.FogEnd));
        near.LayerCullDistances = [0f, 40f];
        Step();
        Assert.Equal((0f, 40f), (environment.FogStart, environment.FogEnd));
    }

    [Fact]
    public void ForcedDepthFlagsAddToThoseSetElsewhere()
    {
        // Turning depthNormals off in the component must not clear the flag the camera already
        // has; Depth is added to it.
        Camera camera = Spawn("""
            {
              "components": {
                "Camera": { "depthTextureMode": "DepthNormals" },
                "ForceCameraDepthTextureMode": { "depthNormals": false }
              }
            }
            """).GetComponent<Camera>()!;
        Step();

        Assert.Equal(DepthTextureMode.Depth | DepthTextureMode.DepthNormals, camera.DepthTextureMode);
    }

    [Fact]
    public void GuideLinesAreDrawnWhileEditingAndGoInPlay()
    {
        var inPlay = Spawn<CameraDevGuideLines>();
        Step();
        Assert.True(inPlay.IsMissing());

        // The lines remove themselves in play, so drawing them needs a restart in edit mode.
        Restart(isPlaying: false);
        Spawn<CameraDevGuideLines>("""{ "guideLineType": "Cross" }""");
        Step();
        // Both lines are 2 thick, so they start 1 before the middle to be centred.
        Assert.Equal(
            [new Rect(0, Screen.Height / 2 - 1, Screen.Width, 2), new Rect(Screen.Width / 2 - 1, 0, 2, Screen.Height)],
            Gui.Elements.Select(element => element.Rect));
    }

    private static CameraCrossFade StartFade() =>
        Spawn<CameraCrossFade>("""{ "sourceCamera": "/Near", "targetCamera": "/Far", "time": 1 }""");
}
