/*
 * Checks which title and glyph an action shows for an input method, through chains of copied
 * actions and through the prompt component that displays them. The constructor adds "Jump", the
 * end of the copy chains: it has an element for Touch, a null one for Mouse, none for Joystick,
 * and "Space" as its fallback. Tests add further actions that point to it or to one another, then
 * read them back by name with MapperOf.
 */
using static Quillfen.App.InputMethodTypes;

namespace Quillfen.App.Tests;

public class VinputActionTests : InputTest
{
    public VinputActionTests() => AddAction("Jump", """
        "defaultElementByInputMethodDict": {
          "keys": ["Touch", "Mouse"],
          "values": [{ "title": { "defaultText": "Tap" }, "glyphSprite": {} }, null]
        },
        "fallbackElement": { "title": { "defaultText": "Space" } }
        """);

    /// <summary>
    /// Mouse has a null entry and Joystick has no entry, yet both lead to the fallback when it is
    /// allowed. The empty fallback of "A" must not answer, because a copying action leaves the
    /// answer to its source.
    /// </summary>
    [Theory]
    [InlineData(InputMethodTypes.Touch, false, "Tap")]
    [InlineData(Mouse, true, "Space")]
    [InlineData(Joystick, true, "Space")]
    [InlineData(Joystick, false, null)]
    public void TheEndOfACopyChainAnswers(InputMethodTypes method, bool fallback, string? expected)
    {
        AddAction("A", """ "copySourceAction": "B", "fallbackElement": {} """);
        AddAction("B", """ "copySourceAction": "Jump" """);

        Assert.Equal(expected, MapperOf("A").GetElementByInputMethod(method, fallback)?.Title.ToString());
    }

    /// <summary>
    /// The loop may close on the start, further along, or on the last action itself, so comparing
    /// with the start alone would not end the search.
    /// </summary>
    [Theory]
    [InlineData("A")]
    [InlineData("B")]
    [InlineData("C")]
    public void ALoopOfCopySourcesAnswersNothing(string backTo)
    {
        AddAction("A", """ "copySourceAction": "B", "fallbackElement": {} """);
        AddAction("B", """ "copySourceAction": "C", "fallbackElement": {} """);
        AddAction("C", $""" "copySourceAction": "{backTo}", "fallbackElement": null """);

        Assert.Null(MapperOf("A").CurrentElement);
    }

    [Fact]
    public void SavingACopyClearsItsOwnElementsOnce()
    {
        AddAction("A", """
            "copySourceAction": "Jump", "fallbackElement": {},
            "defaultElementByInputMethodDict": { "keys": ["Touch"], "values": [{}] }
            """);
        // "A" has two things to clear, its fallback and its dictionary, and two messages are
        // expected. The second save finds nothing left, and "Jump" copies from nobody.
        MapperOf("A").OnBeforeSerialize();
        MapperOf("A").OnBeforeSerialize();
        MapperOf("Jump").OnBeforeSerialize();

        Assert.Equal(2, Logged.Count(entry => entry.Message.StartsWith("copySourceAction is not null.")));
    }

    [Fact]
    public void APromptFollowsItsActionAndWhileActiveTheInputMethod()
    {
        var sync = Spawn<VinputActionAssetSync>();
        sync.ElementTitle!.Invoked += Raised.Add;
        sync.ElementGlyphSprite!.Invoked += sprite => Raised.Add(sprite is null ? "-" : "glyph");

        // Without a detector the fallback answers, and it has no glyph, hence the "-".
        sync.Actor = Resources.Load<VinputActionAsset>("Jump");
        AssertRaised("Space", "-");

        var detector = Spawn<InputMethodDetector>();
        detector.ForceChangeInputMethod(InputMethodTypes.Touch);
        // A prompt without an action must blank both outputs rather than keep the old ones.
        sync.Actor = null;
        AssertRaised("Tap", "glyph", "", "-");

        sync.Enabled = false;
        detector.ForceChangeInputMethod(Joystick);
        AssertRaised();
    }

    [Fact]
    public void APromptThatHidesItselfOnActivationHearsNoMore()
    {
        var sync = Spawn<VinputActionAssetSync>("""
            { "elementTitle": { "target": ".", "call": "SetActive", "arg": false } }
            """);
        // Subscribes only after activation has already hidden the object, so anything recorded
        // would come from a listener left behind on the detector.
        sync.ElementTitle!.Invoked += Raised.Add;

        Spawn<InputMethodDetector>().ForceChangeInputMethod(Joystick);
        AssertRaised();
    }

    private static VinputActionElementMapper MapperOf(string name) =>
        Resources.Load<VinputActionAsset>(name)!.ElementMapper;

    private void AddAction(string name, string mapper) =>
        Content.Add(name, $$"""{ "asset": "VinputActionAsset", "elementMapper": { {{mapper}} } }""");
}
