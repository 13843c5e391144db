/*
 * Checks what each kind of transition does to its target at a given progress, both as a manager
 * that holds its own progress and as a widget driven by a WidgetTransitionManager on the same
 * object. The tests set ProgressValue directly and compare the target with the value worked out
 * between the out and in ends, so they need no steps. The physics and canvas group tests are
 * exceptions, because there the timing is part of the result.
 */
namespace Quillfen.Flow.Tests;

public sealed class TransitionKindTests : FlowTest
{
    /// <summary>
    /// Without this setting the manager would begin with a hide, and the tests set progress on an
    /// object that has not been hidden.
    /// </summary>
    private const string Widgets = """ "WidgetTransitionManager": { "outWhenAwake": false } """;

    [Theory]
    [InlineData("Manager")]
    [InlineData("Widget")]
    public void PosesOvershootButColoursDoNot(string kind)
    {
        Spawn($$"""
            { "name": "Parent", "position": [10, 0, 0], "children": [{ "name": "It", "components": {
              {{Widgets}}, "SpriteRenderer": {},
              "MoveTransition{{kind}}": { "posIn": [2, 0, 0] },
              "RotateTransition{{kind}}": { "inEulerAngles": [0, 20, 0], "outEulerAngles": 0 },
              "ScaleTransition{{kind}}": { "scaleIn": 2 },
              "ColorTransition{{kind}}": { "colorIn": [0.5, 0.5, 0.5] }
            } }] }
            """);
        Transform it = At("Parent/It").Transform;
        // With the "Widget" kind the one widget manager passes its progress on, while with
        // "Manager" each component has to be set itself. Setting them all serves both cases.
        it.GetComponents<ValueTransitionManager>().ForEach(manager => manager.ProgressValue = 1.5f);

        // Poses go on past their in end: 10 + 1.5 × 2 = 13 for the position, 1.5 × 20 = 30 degrees
        // and 1.5 × 2 = 3 for the scale. The colour stops at its in value.
        Near.Equal(new Vector3(13, 0, 0), it.Position);
        Near.Equal(Quaternion.FromEuler(0, 30, 0), it.Rotation);
        Near.Equal(new Vector3(3), it.LocalScale);
        Assert.Equal(Color.Gray, it.GetComponent<ColorDisplayer>()?.Color);
    }

    [Fact]
    public void ARigidBodyIsMovedAndTurnedByPhysics()
    {
        Spawn($$"""
            { "name": "Parent", "rotation": [0, 90, 0], "children": [{ "name": "It", "components": {
              {{Widgets}}, "Rigidbody": { "isKinematic": true },
              "MoveTransitionWidget": { "posIn": [0, 0, 2] }, "RotateTransitionWidget": { "inEulerAngles": [30, 0, 0] }
            } }] }
            """);
        Transform it = At("Parent/It").Transform;
        At<TransitionManager>("Parent/It").TransitionIn(true);
        // The body is moved by physics, so the new pose shows only after steps, unlike a plain
        // transform.
        Step(2);

        // The JSON lists no mover, so the widgets must have added it. The parent's turn of 90
        // degrees makes the local (0, 0, 2) the world's (2, 0, 0).
        Assert.NotNull(it.GetComponent<RigidbodyMover>());
        Near.Equal(new Vector3(2, 0, 0), it.Position, 0.01f);
        Near.Equal(Quaternion.FromEuler(30, 0, 0), it.LocalRotation);
    }

    [Fact]
    public void AGroupShownFromHiddenStartsInvisibleAndAcceptsInputOnlyWhileFullyShown()
    {
        var page = Build<TransitionManager>("""
            "CanvasGroupAlphaTransitionManager": {}, "CanvasGroupInteractableByTransition": {}
            """);
        var group = At<CanvasGroup>("It");
        // Alpha is set by hand while the page is hidden. The show must still start from 0, or the
        // group would flash up before fading in.
        group.Alpha = 1;
        page.TransitionIn();
        Assert.Equal((0f, false), (group.Alpha, group.Interactable));

        StepUntil(() => page.IsStateIn);
        Assert.Equal((1f, true), (group.Alpha, group.Interactable));
        page.TransitionOut();
        // Input ends as soon as the hide is requested, while alpha is still 1. The group goes on
        // blocking raycasts, so clicks do not fall through to what lies behind.
        Assert.Equal((1f, false, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
    }

    [Fact]
    public void ALightIsOffAtZeroAndANewIntensityShowsAtOnce()
    {
        var manager = Build<TransitionManager>(Widgets + """, "Light": {}, "LightTransitionWidget": {} """);
        var (light, widget) = (At<Light>("It"), At<LightTransitionWidget>("It"));
        manager.TransitionIn(true);

        // The light is fully in, so a new in value applies without a step. A negative intensity
        // becomes 0, and 0 also disables the light.
        widget.InIntensity = -2;
        Assert.Equal((0f, false), (light.Intensity, light.Enabled));
        widget.InIntensity = 3;
        Assert.Equal((3f, true), (light.Intensity, light.Enabled));
    }

    [Fact]
    public void RectanglesAndMaterialsFollowWhileTheSharedMaterialStaysAsItIs()
    {
        Content.Add("Paint", """{ "asset": "Material" }""");
        Build<WidgetTransitionManager>(Widgets + """
            , "MeshRenderer": { "material": "@Paint" },
            "RectMoveTransitionWidget": { "anchorPosIn": [8, 4] }, "RectSizeTransitionWidget": { "sizeDeltaOut": 40 },
            "MaterialFloatTransitionWidget": {},
            "MaterialVector2TransitionWidget": { "myOperationType": "SetTextureOffset" }
            """).ProgressValue = 0.25f;

        var rect = At<RectTransform>("It");
        // At 0.25 the position is a quarter of (8, 4). The size shrinks from 40 towards 0, which
        // leaves 40 × 0.75 = 30.
        Assert.Equal((new Vector2(2, 1), new Vector2(30)), (rect.AnchoredPosition, rect.SizeDelta));
        Material own = At<Renderer>("It").Material!;
        Assert.Equal((0.25f, new Vector2(0.25f)), (own.GetFloat("_Cutoff"), own.MainTextureOffset));
        // The widgets write to the renderer's own material. Writing to the loaded asset would
        // change each object that uses it.
        Assert.False(Resources.Load<Material>("Paint")!.HasProperty("_Cutoff"));

        Assert.Contains(
            "needs a kind of Renderer",
            Assert.ThrowsAny<Exception>(() => Spawn<MaterialVector2TransitionWidget>()).Message);
    }

    [Fact]
    public void ManagersSlideRectanglesAndTexturesAndPutALightOutAtTheEndOfAHide()
    {
        var light = Build<LightTransitionManager>("""
            "LightTransitionManager": { "inIntensity": 4, "autoActivate": false },
            "MeshRenderer": { "material": {} }, "UvTransitionManager": { "outWhenAwake": false },
            "RectTransform": {}, "RectMoveTransitionManager": { "anchorPosIn": [8, 4], "outWhenAwake": false }
            """);
        // The light's manager leaves outWhenAwake unset and so starts hidden, which puts the light
        // out. The JSON has no Light, so the manager supplies it.
        Assert.False(At<Light>("It").Enabled);

        light.GetComponents<ValueTransitionManager>().ForEach(manager => manager.ProgressValue = 0.25f);
        Assert.Equal((1f, true), (At<Light>("It").Intensity, At<Light>("It").Enabled));
        // The offset runs from 1 down to 0, so a quarter of the way in it stands at 0.75. The
        // light is at 4 × 0.25 = 1.
        Assert.Equal(new Vector2(0.75f, 0), At<Renderer>("It").Material?.MainTextureOffset);
        Assert.Equal(new Vector2(2, 1), At<RectTransform>("It").AnchoredPosition);
    }

    [Fact]
    public void GradientsTintTheObjectAndTheSkyAndTakeASavedColourAtTheirEnd()
    {
        const string Ramp = """{ "gradient": [[0, [0, 0, 0]], [1, [1, 0, 0]]] }""";
        var manager = Build<WidgetTransitionManager>(Widgets + $$"""
            , "SpriteRenderer": {}, "ColorGradientTransitionWidget": {{Ramp}}, "EnvColorTransitionWidget": {{Ramp}}
            """);
        var sprite = At<SpriteRenderer>("It");
        manager.ProgressValue = 0.5f;
        Assert.Equal(new Color(0.5f, 0, 0), sprite.Color);
        Assert.Equal(new Color(0.5f, 0, 0), SceneEnvironment.Current.AmbientSkyColor);

        sprite.Color = Color.Blue;
        // This replaces the red at the ramp's end with the sprite's present blue. The same
        // progress is then set again and must be applied again, giving half blue.
        At<ColorGradientTransitionWidget>("It").SaveStateProperties(isIn: true);
        manager.ProgressValue = 0.5f;
        Assert.Equal(new Color(0, 0, 0.5f), sprite.Color);
    }

    [Fact]
    public void AVectorLerpReportsToItsEventList()
    {
        Build<LerpsTransition>("""
            "RectTransform": {}, "LerpsTransition": { "outWhenAwake": false },
            "LerpVector2": { "to": [2, 4], "onValueChange": { "target": ":RectTransform", "call": "SizeDelta" } }
            """).ProgressValue = 1.5f;

        // The lerp is not clamped: 1.5 × (2, 4) = (3, 6). The event has no fixed argument and
        // passes the lerped value on.
        Assert.Equal(new Vector2(3, 6), At<RectTransform>("It").SizeDelta);
    }

    [Fact]
    public void TheEnvironmentFollowsAndSkyboxWidgetsShareOneCopyOfTheSky()
    {
        var sky = new Material();
        EnvironmentSettings environment = SceneEnvironment.Current;
        environment.Skybox = sky;
        var manager = Build<WidgetTransitionManager>(Widgets + """
            , "EnvLightingIntensityTransitionWidget": { "inIntensityMultiplier": 4 },
            "EnvReflectionIntensityTransitionWidget": {},
            "EnvLightingColorsTransitionWidget": { "inColors": { "groundColor": [1, 0, 0] } },
            "EnvSkyboxMaterialTransitionWidget": { "reflectionProbesToUpdate": [null, "."] }, "ReflectionProbe": {},
            "EnvSkyboxMaterialTransitionWidget#2": { "inSkybox": { "sky": { "exposure": 3 } } }
            """);
        manager.ProgressValue = 0.5f;

        Assert.Equal((2f, 0.5f), (environment.AmbientIntensity, environment.ReflectionIntensity));
        // Alpha is halved along with red, since the out colour is fully transparent.
        Assert.Equal(new Color(0.5f, 0, 0, 0.5f), environment.AmbientGroundColor);
        Assert.Equal("dynamic_skybox", environment.Skybox.Name);
        // The second widget writes last, so the copy stands halfway between 1 and 3. The material
        // assigned at the start keeps its exposure of 1.
        Assert.Equal((2f, 1f), (environment.Skybox.Sky.Exposure, sky.Sky.Exposure));
        Assert.Equal(1, At<ReflectionProbe>("It").RenderCount);

        // The first widget's in exposure is 1. Its write shows in the active skybox only because
        // both widgets use the same copy; with a copy each, the value would stay at 2.
        At<EnvSkyboxMaterialTransitionWidget>("It").UpdateWidgetProgress(1, isIn: true);
        Assert.Equal(1f, environment.Skybox.Sky.Exposure);
    }
}
