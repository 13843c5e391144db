/*
 * Tests a button's extended events and the components built on them: a trigger that forwards
 * events, a confirmer that wants a second click, and selection by hovering. SpawnButton builds the
 * button under a canvas and subscribes to its events, each adding a word to the heard list, so
 * that order and repetition can be compared. Calls made from JSON are recorded by the Notes
 * component instead. Input is simulated through the mouse and keys, which needs the event system
 * that SpawnButton creates first.
 */
namespace Quillfen.App.Tests;

public class GenericButtonTests : EngineTest
{
    private const string Path = "UI/Button";
    private const string Close = """{ "target": ".", "call": "SetActive", "arg": false }""";

    private readonly List<string> heard = [];

    [Fact]
    public void APointerPressesThenClicksAndASubmitOnlyClicks()
    {
        ButtonExtended button = SpawnButton();
        ClickOn(Path);
        HoverOver(Vector2.Zero);
        // The button's own click list runs before PointerClicked and Clicked, and a pointer click
        // never counts as a submit.
        Assert.Equal(["enter", "select", "down", "Pressed", "up", "list", "click", "Clicked", "exit"], heard);

        heard.Clear();
        // Enter reaches the button because the earlier click left it selected.
        TapKey(KeyCode.Enter, KeyCode.DownArrow);
        button.SimulateButtonClick();
        button.InvokeButtonOnClick();
        button.GameObject.SendMessage("OnClicked");
        EventSystem.Current!.Select(null);
        // Enter and the simulated click each give list, submit and Clicked. Invoking the click
        // list alone gives just "list", and the message alone just "Clicked".
        Assert.Equal(
            ["list", "submit", "Clicked", "move", "list", "submit", "Clicked", "list", "Clicked", "deselect"], heard);
    }

    [Fact]
    public void AButtonThatIsNotInteractableIgnoresEverything()
    {
        ButtonExtended button = SpawnButton();
        button.Interactable = false;
        ClickOn(Path);
        button.SimulateButtonClick();
        button.GameObject.SendMessage("OnClicked");

        Assert.Empty(heard);
        Assert.False(button.IsClicked);
    }

    /// <summary>
    /// The button stays open in the first case; in the others it is closed by its own click list or
    /// by the trigger's event.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData($""" "onClick": {Close} """, "")]
    [InlineData("", $$""" "GenericButtonEventTrigger": { "button": ".", "clicked": {{Close}} } """)]
    public void IsClickedEndsInTheNextFrameEvenIfTheClickClosesTheButton(string buttonFields, string components)
    {
        ButtonExtended button = SpawnButton(components, buttonFields);
        ClickOn(Path);
        Assert.True(button.IsClicked);
        Assert.Contains("Clicked", heard);
        // The two texts are equal only when both are empty, which is the one case where nothing
        // closes the button.
        Assert.Equal(buttonFields == components, button.GameObject.ActiveSelf);

        // A closed button must lose its clicked state as well, or it would still seem clicked when
        // shown again.
        Step();
        Assert.False(button.IsClicked);
    }

    /// <summary>
    /// A pause of 0.5 seconds falls within the time-out, so the second click confirms and then
    /// stops the wait. After 1.5 seconds the wait has already stopped, and the second click starts
    /// a new one.
    /// </summary>
    [Theory]
    [InlineData(0.5, "start confirmed stop")]
    [InlineData(1.5, "start stop start")]
    public void ASecondClickConfirmsWithinTheTimeOutWhichAlsoRunsWhilePaused(double pause, string expected)
    {
        SpawnConfirmer();
        Clock.TimeScale = 0f;
        ClickOn(Path);
        StepSeconds(pause);
        ClickOn(Path);
        Assert.Equal(expected, string.Join(' ', At<Notes>(Path).Taken));
    }

    [Fact]
    public void AConfirmedClickThatClosesTheButtonDoesNotBeginAnotherWait()
    {
        // The button is closed during the confirmed call, yet "stop" must still follow, and no
        // second "start".
        SpawnConfirmer(Close);
        ClickOn(Path);
        ClickOn(Path);
        Assert.Equal(["start", "confirmed", "stop"], At<Notes>(Path).Taken);
    }

    [Fact]
    public void TheTriggerForwardsWhileEnabledAndReportsAMissingButton()
    {
        SpawnButton($$"""
            "GenericButtonTests.Notes": {},
            "GenericButtonEventTrigger": { "button": ".", "pressed": {{Note("press")}}, "clicked": {{Note("click")}} }
            """);
        ClickOn(Path);
        // The second click comes after disabling and must add nothing to the notes.
        At<GenericButtonEventTrigger>(Path).Enabled = false;
        ClickOn(Path);
        Assert.Equal(["press", "click"], At<Notes>(Path).Taken);

        var idle = Spawn<GenericButtonEventTrigger>();
        Assert.Equal($"{idle}.button is null!", Logged[^1].Message);
    }

    /// <summary>
    /// The pointer at the button's centre hits the Icon child, so PointerEnter selects the icon
    /// while Self selects the object that holds the component.
    /// </summary>
    [Theory]
    [InlineData("Self", "Button")]
    [InlineData("PointerEnter", "Icon")]
    public void HoveringSelects(string targetType, string selected)
    {
        SpawnButton($$""" "SelectOnPointerEnter": { "selectTargetType": "{{targetType}}" } """);
        HoverOver(Path);
        Assert.Equal(selected, EventSystem.Current!.Selected?.Name);
    }

    private static string Note(string text) =>
        $$"""{ "target": ":Notes", "call": "Take", "arg": "{{text}}" }""";

    /// <summary>
    /// With nothing extra to call, the list ends in a comma, which the JSON reader has to accept.
    /// </summary>
    private void SpawnConfirmer(string alsoOnConfirmed = "") => SpawnButton($$"""
        "GenericButtonTests.Notes": {},
        "GenericButtonClickConfirmer": {
          "onConfirmStart": {{Note("start")}},
          "onConfirmStop": {{Note("stop")}},
          "onConfirmedClick": [{{Note("confirmed")}}, {{alsoOnConfirmed}}]
        }
        """);

    private ButtonExtended SpawnButton(string components = "", string buttonFields = "")
    {
        Spawn<EventSystem>();
        Spawn($$"""
            { "name": "UI", "components": { "Canvas": {} }, "children": [{
              "name": "Button",
              "components": {
                "RectTransform": { "size": 100 }, "Button": { {{buttonFields}} }, "ButtonExtended": {}, {{components}}
              },
              "children": [{ "name": "Icon", "components": { "Image": {} } }] }] }
            """);
        // Subscribing after the spawn keeps anything raised during setup out of the heard list.
        var button = At<ButtonExtended>(Path);
        button.UiButton!.OnClick.Invoked += () => heard.Add("list");
        button.Pressed += _ => heard.Add("Pressed");
        button.Clicked += _ => heard.Add("Clicked");
        button.PointerEntered += _ => heard.Add("enter");
        button.PointerExited += _ => heard.Add("exit");
        button.PointerDown += _ => heard.Add("down");
        button.PointerUp += _ => heard.Add("up");
        button.PointerClicked += _ => heard.Add("click");
        button.Submitted += _ => heard.Add("submit");
        button.Selected += _ => heard.Add("select");
        button.Deselected += _ => heard.Add("deselect");
        button.Moved += _ => heard.Add("move");
        return button;
    }

    /// <summary>
    /// JSON adds this by its nested name, "GenericButtonTests.Notes", but targets it as ":Notes".
    /// Its notes live on the spawned object, so they are read through the button's path.
    /// </summary>
    public sealed class Notes : Scriptling
    {
        public List<string> Taken { get; } = [];

        public void Take(string text) => Taken.Add(text);
    }
}
