/*
 * Checks where rectangles end up on screen and that pointer input agrees with them. Expected
 * numbers assume a screen of 1280 by 720 with the origin at the lower left, unless a test resizes
 * the display, and tiles of 100 by 100. Some tests call Step after a change to let a frame lay
 * things out; others leave it out on purpose, to prove that reading a rectangle or pressing a
 * button takes pending changes into account. BoundsOf gives the laid-out rectangle, while
 * DrawnBounds gives what reached the screen.
 */
namespace Kiln.Tests;

public class LayoutTests : UiTest
{
    /// <summary>
    /// Four margins are left, bottom, right and top: 1280 - 10 - 30 = 1240 wide and 720 - 20 - 40 =
    /// 660 high. A margin of 20 at the top right gives x = 1280 - 20 - 200 = 1060 and y = 720 - 20
    /// - 100 = 600. For "Left" the anchor is (0, 360), so the centre lies at (60, 370) and the
    /// corner at (10, 320). Four anchor values give the covered part of the parent as minimum and
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 1280, 720)]
    [InlineData("""{ "size": [200, 100] }""", 540, 310, 200, 100)]
    [InlineData("""{ "margin": [10, 20, 30, 40] }""", 10, 20, 1240, 660)]
    [InlineData("""{ "anchor": "TopRight", "size": [200, 100], "margin": 20 }""", 1060, 600, 200, 100)]
    [InlineData("""{ "anchor": "BottomEdge", "size": [0, 80], "margin": [40, 0] }""", 40, 0, 1200, 80)]
    [InlineData("""{ "anchor": "Left", "size": 100, "pivot": 0.5, "position": [60, 10] }""", 10, 320, 100, 100)]
    [InlineData("""{ "anchor": [0.5, 0, 1, 0.5] }""", 640, 0, 640, 360)]
    public void ARectangleLiesWhereItsDataSays(string fields, float x, float y, float width, float height)
    {
        Show($$"""{ "name": "Box", "components": { "RectTransform": {{fields}}, "Image": {} } }""");
        Assert.Equal(new Rect(x, y, width, height), BoundsOf("UI/Box"));
        // The image has to be drawn exactly where the layout says it is.
        Assert.Equal(new Rect(x, y, width, height), DrawnBounds());
    }

    /// <summary>
    /// By default the smaller ratio to the reference of 1280 by 720 counts: at 640 by 1280 the
    /// width gives 0.5 and the height about 1.78, so the scale is 0.5. Matching the height alone
    /// gives 1440 / 720 = 2. Halfway between 0.5 and 2 the scale is 1, their geometric mean, and
    /// not the average of 1.25.
    /// </summary>
    [Theory]
    [InlineData("{}", 1920, 1080, 1.5f)]
    [InlineData("{}", 640, 1280, 0.5f)]
    [InlineData("""{ "screenMatchMode": "MatchWidthOrHeight", "matchWidthOrHeight": 1 }""", 640, 1440, 2f)]
    [InlineData("""{ "screenMatchMode": "MatchWidthOrHeight", "matchWidthOrHeight": 0.5 }""", 640, 1440, 1f)]
    [InlineData("""{ "scaleMode": "ConstantPixelSize" }""", 640, 480, 1f)]
    public void AScaledCanvasFollowsTheScreen(string scaler, int width, int height, float scale)
    {
        Show(Tile("Box", 0, 0), $""" "CanvasScaler": {scaler} """);
        (Host.Display.Width, Host.Display.Height) = (width, height);
        Step();
        Near.Equal(new Vector2(100f * scale), DrawnBounds().Size, 0.01f);
        Near.Equal(new Vector2(width, height) / 2f, DrawnBounds().Center, 0.01f);

        // One that has never been active lies where it would lie if it were.
        Spawn($$"""
            { "name": "Hidden", "active": false, "components": { "Canvas": {}, "CanvasScaler": {{scaler}} },
              "children": [{{Tile("Box", 0, 0)}}] }
            """);
        Near.Equal(new Vector2(100f * scale), BoundsOf("Hidden/Box").Size, 0.01f);
        Near.Equal(new Vector2(width, height) / 2f, BoundsOf("Hidden/Box").Center, 0.01f);
    }

    [Fact]
    public void TheTransformAndTheAnchoredPositionFollowEachOther()
    {
        Show("""{ "name": "Box", "components": { "RectTransform": { "anchor": "BottomLeft", "size": 10 } } }""");
        var box = At<RectTransform>("UI/Box");
        box.AnchoredPosition = new(40f, 60f);
        // The anchored position counts from the parent's lower left corner and the local position
        // from its centre: 40 - 640 = -600 and 60 - 360 = -300. The other way, a local position of
        // zero is (640, 360).
        Assert.Equal(new Vector3(-600f, -300f, 0f), box.Transform.LocalPosition);

        box.Transform.LocalPosition = Vector3.Zero;
        Step();
        Assert.Equal(new Vector2(640f, 360f), box.AnchoredPosition);

        // The copy is made before a frame has applied this position, so it has to carry the new
        // value and not the old pose.
        box.AnchoredPosition = new(5f, 5f);
        RectTransform copy = box.Instantiate(box.Transform.Parent);
        Step();
        Assert.Equal(box.GetScreenBounds(), copy.GetScreenBounds());
    }

    /// <summary>
    /// The box is square, so fitting takes the screen's smaller side, 720, and covering the larger,
    /// 1280. The other two modes take over the side they are named after.
    /// </summary>
    [Theory]
    [InlineData("FitInParent", 720)]
    [InlineData("CoverParent", 1280)]
    [InlineData("WidthControlsHeight", 1280)]
    [InlineData("HeightControlsWidth", 720)]
    public void AFitterKeepsItsProportions(string mode, float side)
    {
        Show($$"""{ "name": "Box", "components": { "AspectRatioFitter": { "aspectMode": "{{mode}}" } } }""");
        Assert.Equal(new Vector2(side), BoundsOf("UI/Box").Size);
    }

    [Fact]
    public void AGroupClosesGapsAndCountsScaleOnceMarked()
    {
        Show(Tile("A", 9, 9) + Tile("B", 0, 0) + Tile("C", 0, 0),
            """ "Canvas": {}, "LayoutGroup": { "columns": 2, "spacing": 10, "alignment": "TopLeft" } """);
        // Cells start at the top left, so the first row has y = 720 - 100 = 620 and B follows at
        // 100 + 10 = 110. C opens the second row at 620 - 10 - 100 = 510. The position (9, 9)
        // given for A plays no part.
        Assert.Equal(new Vector2(110f, 620f), BoundsOf("UI/B").Min);
        Assert.Equal(new Vector2(0f, 510f), BoundsOf("UI/C").Min);

        At("UI/B").SetActive(false);
        Step();
        // An inactive child takes up no cell, so C moves into the place of B.
        Assert.Equal(new Vector2(110f, 620f), BoundsOf("UI/C").Min);

        At("UI/A").Transform.LocalScale = new(0.5f);
        // The scaled A counts as 50 wide after this call, which puts C at 50 + 10 = 60.
        At<RectTransform>("UI/A").MarkLayoutForRebuild();
        Step();
        Assert.Equal(new Vector2(60f, 620f), BoundsOf("UI/C").Min);
    }

    [Fact]
    public void AGroupFollowsANewOrderAndAGrowingChild()
    {
        // With 0 columns the children share a single row, here without spacing.
        Show(Tile("A", 0, 0) + Tile("B", 0, 0) + Tile("C", 0, 0),
            """ "Canvas": {}, "LayoutGroup": { "columns": 0, "alignment": "TopLeft" } """);
        At("UI/C").Transform.SiblingIndex = 0;
        Step();
        Assert.Equal(new[] { 0f, 100f, 200f }, new[] { "C", "A", "B" }.Select(name => BoundsOf($"UI/{name}").X));

        At<RectTransform>("UI/A").SizeDelta = new(200f, 100f);
        Step();
        // C takes 0 to 100 and the widened A 100 to 300, so B is pushed to 300.
        Assert.Equal(300f, BoundsOf("UI/B").X);
    }

    /// <summary>
    /// At distance 10 a view of 90 degrees is 20 units high, so a unit is 720 / 20 = 36 pixels. The
    /// box is 100 * 0.01 = 1 unit wide in the world. In ScreenSpaceCamera mode the canvas is fitted
    /// to the screen, and the box keeps its 100 pixels whatever position and scale the data gave.
    /// </summary>
    [Theory]
    [InlineData("ScreenSpaceCamera", 100f)]
    [InlineData("WorldSpace", 36f)]
    public void ACanvasInTheSceneIsSeenAndClickedThroughItsCamera(string mode, float pixels)
    {
        Spawn("""{ "name": "Eye", "position": [0, 0, -10], "components": { "Camera": { "fieldOfView": 90 } } }""");
        Spawn($$"""
            {
              "name": "UI", "position": [2, 1, 0], "scale": 0.01,
              "components": { "Canvas": { "renderMode": "{{mode}}", "worldCamera": "/Eye" } },
              "children": [{{Tile("Box", 200, 0, """ "Button": {} """)}}]
            }
            """);
        int clicks = 0;
        At<Button>("UI/Box").OnClick.Invoked += () => clicks++;
        ClickOn("UI/Box");
        // 0.6 of the width from the centre is just past the edge at 0.5, so only the first click
        // counts.
        ClickOn(ScreenPointOf("UI/Box") + new Vector2(pixels * 0.6f, 0f));

        Assert.Equal(1, clicks);
        Near.Equal(new Vector2(pixels), BoundsOf("UI/Box").Size, 0.01f);
        Assert.Empty(Drawn);
    }

    [Fact]
    public void ACanvasMovedIntoTheSceneIsAsLargeAsItsDataSays()
    {
        var canvas = new GameObject("Sign").AddComponent<Canvas>();
        canvas.RectTransform.SizeDelta = new(200f, 100f);
        // While the canvas overlays the screen its size comes from the screen. The SizeDelta set
        // above is not lost: it takes effect in WorldSpace and gives way again on the return.
        Assert.Equal(new Vector2(1280f, 720f), canvas.RectTransform.Rect.Size);

        canvas.RenderMode = RenderMode.WorldSpace;
        Assert.Equal(new Vector2(200f, 100f), canvas.RectTransform.Rect.Size);
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        Assert.Equal(new Vector2(1280f, 720f), canvas.RectTransform.Rect.Size);
    }

    [Fact]
    public void ReadingARectangleMovesNothing()
    {
        // The display changes below without a Step, so the reads have to work out the new layout
        // while the transforms keep their old pose.
        Show(Tile("Box", 0, 0, children: Tile("Inner", 20, 0)));
        var inner = At<RectTransform>("UI/Box/Inner");
        (Host.Display.Width, Host.Display.Height) = (1920, 1080);
        Matrix4x4 canvasPose = At("UI").Transform.LocalToWorld, pose = inner.Transform.LocalToWorld;

        Assert.Equal(new Vector2(20f, 0f), inner.AnchoredPosition);
        Assert.Equal(new Rect(-50f, -50f, 100f, 100f), inner.Rect);
        // The new centre is (960, 540). Inner lies 20 to the right of it, so its corner is at 980
        // - 50 = 930 and 540 - 50 = 490.
        Assert.Equal(new Rect(930f, 490f, 100f, 100f), inner.GetScreenBounds());
        Assert.True(inner.TryScreenToLocal(new(960f, 540f), null, out Vector2 point));
        Assert.Equal(new Vector2(-20f, 0f), point);
        // Asking for a rectangle must not write to the transforms; the poses taken before the
        // reads are unchanged.
        Assert.Equal((canvasPose, pose), (At("UI").Transform.LocalToWorld, inner.Transform.LocalToWorld));

        Step();
        Assert.Equal(new Vector3(20f, 0f, 0f), inner.Transform.LocalPosition);
        Assert.Equal(new Rect(930f, 490f, 100f, 100f), BoundsOf("UI/Box/Inner"));
    }

    [Fact]
    public void AChangeIsLaidOutBeforeItIsRead()
    {
        Show(Tile("Box", 0, 0, children: """
            { "name": "Corner", "components": { "RectTransform": { "anchor": "TopRight", "size": 10 } } },
            """) + Tile("Other", 300, 0), """ "Canvas": {}, "CanvasScaler": {} """);
        var corner = At<RectTransform>("UI/Box/Corner");

        At<RectTransform>("UI/Box").SizeDelta = new(200f, 100f);
        // No frame has run since the resize. The right edge of the box is now 640 + 100 = 740 and
        // its top 360 + 50 = 410, and the corner of 10 by 10 lies inside both.
        Assert.Equal(new Rect(730f, 400f, 10f, 10f), corner.GetScreenBounds());
        Assert.Equal(new Vector3(100f, 50f, 0f), corner.Transform.LocalPosition);

        corner.Transform.SetParent(At("UI/Other").Transform);
        // A new parent keeps the anchored position, not the place on screen. The corner jumps to
        // the top right of Other, whose edges are 940 + 50 = 990 and 410.
        Assert.Equal(Vector2.Zero, corner.AnchoredPosition);
        Assert.Equal(new Rect(980f, 400f, 10f, 10f), corner.GetScreenBounds());

        At<CanvasScaler>("UI").ReferenceResolution = new(640f, 360f);
        // Halving the reference doubles the scale to 2. Other is then centred at 640 + 600 = 1240
        // with its right edge at 1340 and its top at 460, and the corner measures 20.
        Assert.Equal(new Rect(1320f, 440f, 20f, 20f), corner.GetScreenBounds());

        corner.Transform.Position += new Vector3(20f, 0f, 0f);
        // 20 units in the world are 10 on a canvas of scale 2. The move has to survive the next
        // layout, which leaves the corner at 1320 + 20 = 1340.
        Assert.Equal(new Vector2(10f, 0f), corner.AnchoredPosition);
        Step();
        Assert.Equal(new Rect(1340f, 440f, 20f, 20f), corner.GetScreenBounds());
    }

    // A pointer works on what is there when the frame starts, not on what the last frame drew. Each case draws a
    // frame in which a press at the point would find no button, and then changes what is there.
    [Theory]
    [InlineData("copied", 690f)]
    [InlineData("resized", 1870f)]
    [InlineData("loaded", 640f)]
    [InlineData("reordered", 640f)]
    [InlineData("raised", 640f)]
    [InlineData("unblocked", 640f)]
    [InlineData("reparented", 640f)]
    [InlineData("canvas enabled", 640f)]
    [InlineData("graphic enabled", 640f)]
    [InlineData("spacer shown", 765f)]
    [InlineData("spacer hidden", 665f)]
    public void APressFindsWhatChangedSinceTheLastFrame(string change, float x)
    {
        // These three strings are reused below. The spacer is a rectangle without a graphic, and
        // the shield is a group that lets the pointer through to what lies beneath.
        string button = Tile("Button", 0, 0, """ "Button": {} """);
        string spacer = """{ "name": "Spacer", "components": { "RectTransform": { "size": 100 } } },""";
        string shield = $$"""
            { "name": "Shield", "components": { "RectTransform": {}, "CanvasGroup": { "blocksRaycasts": false } },
              "children": [{{button}}] },
            """;

        // The second canvas is activated later, and so lies over the first.
        string? top = change switch
        {
            "resized" => button.Replace("\"size\": 100", "\"anchor\": \"BottomRight\", \"size\": 100"),
            "reordered" => button + Tile("Cover", 0, 0),
            "unblocked" or "reparented" => shield,
            "graphic enabled" => button.Replace("\"Image\": {}", "\"Image\": { \"enabled\": false }"),
            "raised" or "canvas enabled" => button,
            _ => null,
        };
        // Raising starts below the first canvas at order -1, and enabling starts with a canvas
        // that is switched off, so neither button can be hit at first.
        string canvas = change switch
        {
            "raised" => """ "Canvas": { "sortingOrder": -1 } """,
            "canvas enabled" => """ "Canvas": { "enabled": false } """,
            _ => """ "Canvas": {} """,
        };

        // The row is centred, which decides the x of several cases. Alone, Plain covers 590 to
        // 690. With a copied button beside it the row starts at 540 and the button's centre is
        // 690. With the spacer shown the button covers 690 to 790, and without it 640 to 740. So
        // 765 hits only while the spacer is shown, and 665 only while it is hidden.
        Show(Tile("Plain", 0, 0) + (change.StartsWith("spacer", StringComparison.Ordinal) ? spacer + button : ""),
            """ "Canvas": {}, "LayoutGroup": { "columns": 0 } """);
        if (top is not null)
            Spawn($$"""{ "name": "Top", "components": { {{canvas}} }, "children": [{{top}}] }""");
        if (change == "spacer shown")
            At("UI/Spacer").SetActive(false);
        Step();

        switch (change)
        {
            case "copied":
                // The source is inactive, so the copy comes from a button that has never been laid
                // out on a live canvas.
                Spawn($$"""{ "name": "Source", "active": false, "components": { "Canvas": {} }, "children": [{{button}}] }""");
                At("Source/Button").Instantiate(At("UI").Transform).Name = "Button";
                break;
            case "resized":
                (Host.Display.Width, Host.Display.Height) = (1920, 1080);
                break;
            case "loaded":
                RestartWithScenes(("Empty", ""), ("Menu", $$"""
                    { "name": "Events", "components": { "EventSystem": {} } },
                    { "name": "UI", "components": { "Canvas": {} }, "children": [{{button}}] }
                    """));
                // No frame runs between this request and the press, so the new scene has to be
                // ready for the pointer in its very first frame.
                Scenes.Load("Menu");
                break;
            case "reordered":
                // Later siblings lie on top, so index 0 puts Cover under the button.
                At("Top/Cover").Transform.SiblingIndex = 0;
                break;
            case "raised":
                At<Canvas>("Top").SortingOrder = 1;
                break;
            case "unblocked":
                At<CanvasGroup>("Top/Shield").BlocksRaycasts = true;
                break;
            case "reparented":
                // Outside the shield the button is no longer subject to the group that lets the
                // pointer through.
                At("Top/Shield/Button").Transform.SetParent(At("Top").Transform);
                break;
            case "canvas enabled":
                At<Canvas>("Top").Enabled = true;
                break;
            case "graphic enabled":
                At<Image>("Top/Button").Enabled = true;
                break;
            case "spacer shown" or "spacer hidden":
                At("UI/Spacer").SetActive(change == "spacer shown");
                break;
        }

        int clicks = 0;
        // After the resize a button anchored to the lower right covers x 1820 to 1920 and y 0 to
        // 100, hence y 50. The old screen was only 1280 wide and had nothing at 1870.
        Host.Input.MoveMouse(new(x, change == "resized" ? 50f : 360f));
        Host.Input.Press(KeyCode.Mouse0);
        Step();
        string path = top is null ? "UI/Button" : change == "unblocked" ? "Top/Shield/Button" : "Top/Button";
        // The button is looked up after the step because a loaded scene exists only then.
        // Subscribing between press and release is early enough, since the click is raised on
        // release. It counts only if the press, in the first frame after the change, had already
        // found this button.
        At<Button>(path).OnClick.Invoked += () => clicks++;
        Host.Input.Release(KeyCode.Mouse0);
        Step();
        Assert.Equal(1, clicks);
    }
}
