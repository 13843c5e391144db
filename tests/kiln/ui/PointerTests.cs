/*
 * Drives simulated mouse and touch input through the event system and checks which objects hear of
 * it, and in what order. Tests lay 100x100 tiles around the middle of the 1280x720 screen, which
 * is (640, 360), then click, hover or queue raw input on Host.Input. A Listener on an object
 * writes one word for each call it gets, and Heard and Clicks read those words back. Raw input is
 * followed by at least one frame before the result is asserted.
 */
namespace Kiln.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// A JSON member without a comma of its own, so a caller that joins it to other components must
    /// add the separator.
    /// </summary>
    private const string Listening = """ "PointerTests.Listener": {} """;

    /// <summary>
    /// No test that uses this point has a graphic or collider under it, so moving here ends a hover
    /// and pressing here hits nothing.
    /// </summary>
    private static readonly Vector2 Nowhere = new(5f, 5f);

    [Fact]
    public void AClickOnAChildReachesEveryHandlerOfTheNearestObjectThatHasOne()
    {
        Show(Tile("A", 0, 0, Listening + """, "Button": {} """, Tile("Icon", 0, 0)), """ "Canvas": {}, """ + Listening);
        At<Button>("UI/A").OnClick.Invoked += () => At<Listener>("UI/A").Heard.Add("button");
        ClickOn("UI/A/Icon");
        HoverOver(Nowhere);
        Assert.Equal("enter begin down up click button end exit", Heard("UI/A"));
        // Hovering is told to the ancestors as well, but the press and click stop at A, the
        // nearest object above Icon with handlers for them.
        Assert.Equal("enter exit", Heard("UI"));
    }

    [Fact]
    public void ClicksBetweenTwoFramesAllCountWhereTheyHappened()
    {
        Show(Tile("A", -200, 0, Listening) + Tile("B", 200, 0, Listening));
        foreach (string path in new[] { "UI/A", "UI/B", "UI/B" })
        {
            Host.Input.MoveMouse(ScreenPointOf(path));
            Host.Input.Press(KeyCode.Mouse0);
            Host.Input.Release(KeyCode.Mouse0);
        }

        // All three clicks are queued before any frame runs, so the mouse already rests on B when
        // the first is handled. A still gets its click only if each event keeps its own position.
        StepUntil(() => Host.Input.IsEmpty);
        Assert.Equal((1, 2), (Clicks("UI/A"), Clicks("UI/B")));
    }

    [Fact]
    public void AReleaseElsewhereGoesToThePressedObjectAndIsNoClick()
    {
        Show(Tile("A", -200, 0, Listening) + Tile("B", 200, 0, Listening));
        HoldMouseOn("UI/A");
        HoverOver("UI/B");
        ReleaseKey(KeyCode.Mouse0);
        // Leaving A does not end its press: "drag" comes while the mouse is over B, and "up" and
        // "end" still go to A.
        Assert.Equal("enter begin down exit drag up end", Heard("UI/A"));
        Assert.Equal("enter", Heard("UI/B"));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("module")]
    [InlineData("system")]
    [InlineData("object")]
    public void APressThatIsBrokenOffEndsOnceWithoutAClick(string lost)
    {
        Show(Tile("A", 0, 0, Listening));
        HoldMouseOn("UI/A");
        if (lost == "focus")
            Host.Input.LoseFocus();
        // This line and the next two assign true unless theirs is the chosen case, so just one
        // thing breaks the press. The following step lets the loss take effect before the button
        // is released.
        At<InputModule>("EventSystem").Enabled = lost != "module";
        Events.Enabled = lost != "system";
        At("UI/A").SetActive(lost != "object");
        Step();
        ReleaseKey(KeyCode.Mouse0);

        // Requires exactly one "up", so the late release must not end the press a second time.
        Assert.Single(At<Listener>("UI/A").Heard, "up");
        Assert.Equal(0, Clicks("UI/A"));
    }

    [Fact]
    public void TwoFingersHoldTwoObjectsApart()
    {
        Show(Tile("A", -200, 0, Listening) + Tile("B", 200, 0, Listening));
        Host.Input.BeginTouch(0, ScreenPointOf("UI/A"));
        Host.Input.BeginTouch(1, ScreenPointOf("UI/B"));
        Host.Input.BeginTouch(2, Nowhere);
        Step();
        Assert.True(Events.IsPointerOverUi(1));
        // The call without an id is false too, although fingers 0 and 1 are on tiles.
        Assert.False(Events.IsPointerOverUi(2) || Events.IsPointerOverUi());

        Host.Input.EndTouch(0);
        Step();
        // A lifted finger no longer hovers, so A hears "exit" without any movement, while B stays
        // pressed.
        Assert.Equal("enter begin down up click end exit", Heard("UI/A"));
        Assert.Equal("enter begin down", Heard("UI/B"));
    }

    [Fact]
    public void TheFrontGraphicThatTakesPointersIsHit()
    {
        Spawn("""
            { "name": "Top", "components": { "Canvas": { "sortingOrder": 1 }, "CanvasGroup": {}, "Image": {} } }
            """);
        Show(Tile("A", 0, 0) + Tile("B", 0, 0));
        Assert.Equal("Top", Hit(0f));
        At<CanvasGroup>("Top").BlocksRaycasts = false;
        // A and B cover the same spot, and the later sibling B is in front.
        Assert.Equal("B", Hit(0f));
        At<Image>("UI/B").RaycastTarget = false;
        Assert.Equal("A", Hit(0f));
        Assert.Null(Hit(60f));
        // Unrotated, A reaches 50 units from its middle, so 60 misses. Turned by 45 degrees, its
        // corner reaches 50 * √2, about 70.7, and 60 hits.
        At("UI/A").Transform.LocalEulerAngles = new(0f, 0f, 45f);
        Assert.Equal("A", Hit(60f));

        string? Hit(float x)
        {
            Step();
            return EventSystem.Raycast(new(640f + x, 360f))?.Name;
        }
    }

    [Fact]
    public void AButtonMayDestroyItsCanvasOrSwitchTheModuleOff()
    {
        Show(Tile("A", -200, 0, """ "Button": {} """) + Tile("B", 200, 0, """ "Button": {} """));
        InputModule module = At<InputModule>("EventSystem");
        At<Button>("UI/A").OnClick.Invoked += () =>
        {
            module.DeactivateModule();
            module.Enabled = false;
        };
        // The method group binds the UI object now, so the click destroys the canvas while its own
        // event is still being handled.
        At<Button>("UI/B").OnClick.Invoked += At("UI").DestroyNow;
        ClickOn("UI/A");
        // The module is off after the click on A, so this one must not reach B, and the canvas is
        // still drawn.
        ClickOn("UI/B");
        Assert.NotEmpty(Drawn);
        Assert.Equal((module, null), (Events.CurrentInputModule, Events.Selected));

        module.Enabled = true;
        ClickOn("UI/B");
        // Runs the pointer on after the object it pressed and hovered has been destroyed.
        HoverOver(Nowhere);
        Assert.Empty(Drawn);
    }

    [Fact]
    public void APressThatMissesTheUiReachesTheColliderUnderIt()
    {
        Spawn("""{ "tag": "MainCamera", "position": [0, 0, -3], "components": { "Camera": {} } }""");
        Spawn($$"""{ "name": "Crate", "components": { "BoxCollider": {}, {{Listening}} } }""");
        Show(Tile("A", 0, 0));
        ClickOn("UI/A");
        ClickOn(Nowhere);
        Assert.Equal("", Heard("Crate"));

        // Both points are 80 pixels from the middle: outside the tile, which ends at 50, but still
        // on the crate. One press comes from the mouse, the other from a touch.
        ClickOn(new Vector2(720f, 360f));
        Host.Input.BeginTouch(0, new(560f, 360f));
        Step(2);
        Assert.Equal("press press", Heard("Crate"));
    }

    private static string Heard(string path) => string.Join(' ', At<Listener>(path).Heard);

    private static int Clicks(string path) => At<Listener>(path).Heard.Count(word => word == "click");

    /// <summary>
    /// Spawned through its name in Listening. The handlers share one list, so the order of words is
    /// the order of calls, across kinds of event.
    /// </summary>
    private sealed class Listener : Scriptling, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
        IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IPressHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEventData eventData) => Heard.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Heard.Add("exit");

        public void OnPointerDown(PointerEventData eventData) => Heard.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Heard.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Heard.Add("click");

        public void OnBeginDrag(PointerEventData eventData) => Heard.Add("begin");

        public void OnDrag(PointerEventData eventData) => Heard.Add("drag");

        public void OnEndDrag(PointerEventData eventData) => Heard.Add("end");

        public void OnPress() => Heard.Add("press");
    }
}
