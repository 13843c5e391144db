/*
 * Checks the displayers that write a colour, text, texture or sprite to whichever fitting
 * component an object has, and the syncs that turn palette colours, rectangles and selection into
 * events or numbers. With spawns an object named Target from component text, and the constructor
 * registers a blue material and a cube mesh for it to use. Much turns on when a displayer looks
 * for its component and whether it keeps what it found, which differs between colours and
 * textures.
 */
using static Quillfen.Foundation.GenericColorDisplayer;

namespace Quillfen.Foundation.Tests;

public sealed class DisplayerTests : EngineTest
{
    public DisplayerTests()
    {
        Content.Add("Paint", """{ "asset": "Material", "color": "#0000ff" }""");
        Content.Add("Cube", """{ "asset": "Mesh", "shapes": [{}] }""");
    }

    /// <summary>
    /// Where two kinds are present the order of search shows: the graphic comes before the light,
    /// and the light before the camera. A renderer with a mesh but no material is coloured through
    /// its vertices.
    /// </summary>
    [Theory]
    [InlineData(""" "Light": {}, "Text": {} """, ColorType.GraphicColor)]
    [InlineData(""" "SpriteRenderer": {} """, ColorType.SpriteColor)]
    [InlineData(""" "TextMesh": {} """, ColorType.TextMeshColor)]
    [InlineData(""" "MeshFilter": {}, "MeshRenderer": { "material": "@Paint" } """, ColorType.RendererMaterialColor)]
    [InlineData(""" "MeshFilter": { "mesh": "@Cube" }, "MeshRenderer": {} """, ColorType.MeshVertexColor)]
    [InlineData(""" "Camera": {}, "Light": {} """, ColorType.LightColor)]
    [InlineData(""" "ParticleSystem": {} """, ColorType.ParticleSystemStartColor)]
    [InlineData(""" "LensFlare": {} """, ColorType.LensFlareColor)]
    [InlineData(""" "Camera": {} """, ColorType.CameraBackgroundColor)]
    public void AColourReachesTheFirstKindOfComponentFound(string components, ColorType kind)
    {
        var displayer = With(components).AddComponent<GenericColorDisplayer>();
        displayer.Color = Color.Red;
        Assert.Equal((kind, Color.Red), (displayer.MyColorType, displayer.Color));
    }

    [Theory]
    [InlineData("false", "0000FFFF")]
    [InlineData("true", "FF0000FF")]
    public void TheSharedMaterialIsTintedOnlyWhenAsked(string shared, string expected)
    {
        // GetOrAdd must return the component that the text declares, or its tintSharedMaterial
        // would be lost.
        ColorDisplayer.GetOrAdd(With($$"""
            "MeshRenderer": { "material": "@Paint" }, "GenericColorDisplayer": { "tintSharedMaterial": {{shared}} }
            """)).Color = Color.Red;
        Assert.Equal(expected, Resources.Load<Material>("Paint").GetColorFallbackToMain(null).ToHex());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VertexColoursKeepTheWholeMeshAndSpareTheSharedOne(bool filterHasOwnCopy)
    {
        // The material has no _Absent property, so the displayer falls back to vertex colours
        // although a material is there.
        GameObject target = With("""
            "MeshFilter": { "mesh": "@Cube" }, "MeshRenderer": { "material": "@Paint" },
            "GenericColorDisplayer": { "materialPropertyName": "_Absent" }
            """);
        var (filter, shared) = (At<MeshFilter>("Target"), Resources.Load<Mesh>("Cube")!);
        // Reading filter.Mesh gives the filter a copy of its own, so the displayer is tried both
        // with and without one in place.
        if (filterHasOwnCopy)
            Assert.NotSame(shared, filter.Mesh);

        ColorDisplayer displayer = ColorDisplayer.GetOrAdd(target);
        Assert.Equal(Color.Black, displayer.Color);
        displayer.Color = Color.Red;

        Assert.Equal(shared.Triangles, filter.Mesh.Triangles);
        Assert.Equal(shared.VertexCount, filter.Mesh.Colors.Count((Color32)Color.Red));
        Assert.Equal(0, shared.Colors.Count((Color32)Color.Red));
    }

    [Fact]
    public void AColourDisplayersSetterAndGetterEachKeepTheFirstTargetThatTheyFind()
    {
        var displayer = Spawn<GenericColorDisplayer>();
        // A write that finds nothing warns but is not final: the next one finds the light added in
        // between.
        displayer.Color = Color.Red;
        ExpectWarning("Cannot find valid DisplayColor method on");
        Assert.Equal(Color.Clear, displayer.Color);

        var light = displayer.GameObject.AddComponent<Light>();
        displayer.Color = Color.Red;
        var sprite = displayer.GameObject.AddComponent<SpriteRenderer>();
        sprite.Color = Color.Blue;
        displayer.Color = Color.Green;
        // The setter stays with the light, while the getter, which had found nothing so far, now
        // picks the sprite. Once that is destroyed, the getter reads Clear and does not turn to
        // the light.
        Assert.Equal((Color.Green, Color.Blue), (light.Color, displayer.Color));

        sprite.DestroyNow();
        Assert.Equal(Color.Clear, displayer.Color);
    }

    [Fact]
    public void ATextDisplayerKeepsToItsTextOnceThatIsGone()
    {
        TextDisplayer displayer = TextDisplayer.GetOrAdd(With(""" "Text": {}, "TextMesh": {} """));
        displayer.Text = "Go";
        Text first = At<Text>("Target");
        Assert.Equal("Go", first.Content);

        first.DestroyNow();
        Text second = first.GameObject.AddComponent<Text>();
        displayer.Text = "Stop";
        // The displayer holds on to the destroyed text, so neither the new Text nor the TextMesh,
        // passed over from the start, receives Stop, and reading gives null.
        Assert.Equal(("", "", null), (second.Content, At<TextMesh>("Target").Content, displayer.Text));
    }

    // A number on the HUD is written into its text in every frame in which it changes.
    [Theory]
    [InlineData(""" "Text": {} """)]
    [InlineData(""" "TextMesh": {} """)]
    public void ATextDisplayerReadsAndWritesWithoutAllocating(string components)
    {
        TextDisplayer displayer = TextDisplayer.GetOrAdd(With(components));
        // This first write finds the component outside the measured block, so that the search is
        // not counted.
        displayer.Text = "1";
        Allocations.AssertNone(() =>
        {
            // A span of constants needs no array on the heap. The values cover a change, a repeat
            // and a change back.
            foreach (string text in (ReadOnlySpan<string>)["2", "2", "1"])
                displayer.Text = text;
        });
        Assert.Equal("1", displayer.Text);
    }

    [Theory]
    [InlineData(""" "Text": {} """, 2)]
    [InlineData(""" "TextMesh": {} """, 2)]
    [InlineData("", 3)]
    public void ATextRaisesItsEventWhenItDiffersFromWhatIsShown(string components, int changes)
    {
        TextDisplayer displayer = TextDisplayer.GetOrAdd(With(components));
        int raised = 0;
        displayer.TextChanged += _ => raised++;

        displayer.Text = "1.5";
        displayer.Display(1.5f);
        displayer.Display(textObject: null);
        // The number 1.5 equals the text already shown and raises nothing, while the null counts
        // as a change, which makes 2. With no component there is no shown text to compare with, so
        // all three calls raise.
        Assert.Equal(changes, raised);
    }

    [Fact]
    public void ATextureGoesToTheNamedPropertyOfTheObjectsOwnMaterial()
    {
        With("""
            "MeshRenderer": { "material": "@Paint" }, "TextureDisplayer": { "materialTextureName": "_EmissionMap" }
            """);
        var texture = new Texture2D(1, 1);
        At<TextureDisplayer>("Target").DisplaySpriteTexture(new Sprite(texture));

        Assert.Same(texture, At<Renderer>("Target").Material.GetEmissionTexture());
        Assert.Null(Resources.Load<Material>("Paint").GetEmissionTexture());
    }

    [Fact]
    public void EachOfATextureDisplayersBindingsIsSettledAtItsOwnFirstUseEvenWhenItFindsNothing()
    {
        var reader = Spawn<TextureDisplayer>();
        Assert.Null(reader.Texture);
        var readerImage = reader.GameObject.AddComponent<RawImage>();
        var texture = new Texture2D(1, 1);
        reader.Texture = texture;
        Assert.Same(texture, readerImage.Texture);
        // The getter searched before the image existed and settled on nothing; the setter made its
        // own search later and found it.
        Assert.Null(reader.Texture);

        var writer = Spawn<TextureDisplayer>();
        writer.Texture = texture;
        ExpectWarning("Don't know how to display texture for");
        var writerImage = writer.GameObject.AddComponent<RawImage>();
        writerImage.Texture = texture;
        Assert.Same(texture, writer.Texture);
        // Here it is the setter that settled on nothing, so it warns again and the image keeps its
        // texture.
        writer.Texture = null;
        ExpectWarning("Don't know how to display texture for");
        Assert.Same(texture, writerImage.Texture);
    }

    [Fact]
    public void ASpriteReachesBothAnImageAndASpriteRenderer()
    {
        var sprite = new Sprite();
        new SpriteDisplayer(With(""" "Image": {}, "SpriteRenderer": {} """)).Sprite = sprite;
        Assert.Equal((sprite, sprite), (At<Image>("Target").Sprite, At<SpriteRenderer>("Target").Sprite));
    }

    [Fact]
    public void APaletteColourIsShownOnActivationAndReportedForEachActor()
    {
        Content.Add("Accent", """{ "asset": "ColorPaletteColor", "color": "#ff0000" }""");
        // The events bound below look for the log by its path /EventLog, so it is spawned first.
        var log = Spawn<EventLog>();
        With($$"""
            "Text": {}, "ColorPaletteColorDisplayer": { "palleteColor": "@Accent" },
            "ColorPaletteColorSync": { {{EventLog.Bind("onColorChanged")}} }
            """);
        Assert.Equal(Color.Red, At<Text>("Target").Color);

        var accent = Resources.Load<ColorPaletteColor>("Accent")!;
        At<ColorPaletteColorSync>("Target").Actor = accent;
        Assert.Equal($"onColorChanged({Color.White}) onColorChanged({Color.Red})", log.Take());
        Assert.Equal("<color=#FF0000FF>Go</color>", accent.FormatTextWithColorCode("Go"));
    }

    [Fact]
    public void ARectanglesFiguresAndItsSelectionAreNumbers()
    {
        EventSystem events = Spawn<EventSystem>();
        GameObject target = With("""
            "RectTransform": {}, "RectTransformNumberSync": { "valueType": "UnitSize" }, "UiIsSelectedNumberSync": {}
            """);
        At<RectTransform>("Target").SizeDelta = new(100f, 400f);
        // The unit size is the side of a square of equal area: the root of 100 * 400 is 200.
        Assert.Equal(200f, At<RectTransformNumberSync>("Target").ValueAsFloat);

        var amounts = new List<float>();
        At<UiIsSelectedNumberSync>("Target").ValueAsFloatChanged += (_, amount) => amounts.Add(amount);
        events.Select(target);
        events.Select(null);
        // Losing the selection gives -1 rather than 0.
        Assert.Equal([1f, -1f], amounts);
    }

    private static GameObject With(string components) =>
        Spawn($$"""{ "name": "Target", "components": { {{components}} } }""");
}
