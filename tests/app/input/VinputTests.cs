/*
 * Checks the store behind Vinput: values are kept per player and name, writes within a frame merge
 * unless they override, and a new frame's first write starts over. Without a write, values and
 * their down or up marks stay as they are. The last tests cover what a scene load clears and how a
 * UI is tied to one player.
 */
namespace Quillfen.App.Tests;

public class VinputTests : InputTest
{
    [Fact]
    public void AxisWritesOfOneFrameAddUpUnclampedUnlessTheyOverride()
    {
        Vinput.SetAxis("x", 0.5f, false);
        Vinput.SetAxis("x", 0.75f, false);
        // Names are case-sensitive, and player 3 does not see what was written without a player.
        Assert.Equal((1.25f, 0f, 0f), (Vinput.GetAxis("x"), Vinput.GetAxis("X"), Vinput.GetAxis(3, "x")));

        Step();
        Vinput.SetAxis("x", 1f, false);
        Assert.Equal(1f, Vinput.GetAxis("x"));
        Vinput.SetAxis("x", -0.25f, true);
        Vinput.SetAxis("x", 0.5f, false);
        Assert.Equal(0.25f, Vinput.GetAxis("x"));
    }

    [Fact]
    public void DownAndUpLastUntilTheNextFrameThatWritesTheButton()
    {
        Vinput.SetButton(2, "a", true, false);
        // In the same frame a non-overriding false cannot undo a true, so the press stands.
        Vinput.SetButton(2, "a", false, false);
        Step(3);
        Assert.True(Vinput.GetButtonDown(2, "a") && Vinput.AnyButtonDown);

        // A write in a later frame renews the marks: the button was already held, so it is no
        // longer "down".
        Vinput.SetButton(2, "a", true, false);
        Assert.Equal((true, false), (Vinput.GetButton(2, "a"), Vinput.AnyButtonDown));
        Vinput.SetButton(2, "a", false, true);
        Step();
        Assert.Equal((false, true), (Vinput.GetButton(2, "a"), Vinput.GetButtonUp(2, "a")));
    }

    /// <summary>
    /// (3, 4) has length 5 and is scaled by 0.2 to length 1, whereas (0.3, 0.4) has length 0.5 and
    /// passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 0.2f)]
    [InlineData(1f, false, 1f)]
    [InlineData(0.1f, true, 0.1f)]
    public void OnlyAPairLongerThanOneIsClamped(float scale, bool clamp, float expectedScale)
    {
        Vinput.SetAxis("x", 3f * scale, false);
        Vinput.SetAxis("y", 4f * scale, false);
        Near.Equal(new Vector2(3f, 4f) * expectedScale, Vinput.GetAxis2D("x", "y", clamp));
    }

    [Theory]
    [InlineData(SceneLoadMode.Single, true)]
    [InlineData(SceneLoadMode.Additive, false)]
    public void OnlyASingleLoadClearsTheValues(SceneLoadMode mode, bool isCleared)
    {
        RestartWithScenes(("First", ""), ("Initialization", ""), ("Next", ""));
        Step(3);
        Vinput.SetButton(1, "a", true, false);
        Vinput.SetAxis("x", 1f, false);

        Scenes.Load("Next", mode);
        StepUntil(() => Scenes.IsLoaded("Next"));

        // Clearing counts as a release, so "up" is reported for a button that was held.
        Assert.Equal((!isCleared, isCleared), (Vinput.GetButton(1, "a"), Vinput.GetButtonUp(1, "a")));
        Assert.Equal(isCleared ? 0f : 1f, Vinput.GetAxis("x"));
    }

    [Fact]
    public void AnAdaptedUiSubmitsOnlyForItsPlayer()
    {
        SpawnPanel(""" "Image": {}, "Button": {}, "UiVinput": { "playerId": 1 } """);
        At<InputModule>("Canvas").InputOverride = At<UiVinput>("Canvas/Panel");
        At<Button>("Canvas/Panel").Select();
        Watch(At<Button>("Canvas/Panel").OnClick, "click");

        // Neither the unnumbered player's "Submit" nor the Enter key may click, because the
        // override reads player 1 only.
        Vinput.SetButton("Submit", true, false);
        TapKey(KeyCode.Enter);
        AssertRaised();

        Vinput.SetButton(1, "Submit", true, false);
        Step();
        AssertRaised("click");
    }
}
