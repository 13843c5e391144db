/*
 * Checks how a root displayer passes one content object to the displayers beneath it. The
 * constructor builds a card whose parts show a title, an icon and a condition; the tests update
 * the root and read the text, texture and active flags that follow. xUnit makes a new instance of
 * the class for each test, so no card is shared.
 */
namespace Quillfen.Foundation.Tests;

public sealed class ContentDisplayerTests : EngineTest
{
    private readonly MedalCard card;

    public ContentDisplayerTests()
    {
        // Title starts inactive, so the root has to reach displayers on inactive objects too.
        Spawn("""
            {
              "name": "Card",
              "components": {
                "MedalCard": {},
                "MedalWon": { "activeObjectsIfTrue": ["Title"], "activeObjectsIfFalse": ["Lock"] }
              },
              "children": [
                { "name": "Title", "active": false, "components": { "Text": {}, "GenericTextDisplayer": {}, "MedalTitle": {} } },
                { "name": "Icon", "components": { "RawImage": {}, "MedalIcon": {} } },
                { "name": "Lock" }
              ]
            }
            """);
        card = At<MedalCard>("Card");
    }

    [Fact]
    public void ContentReachesEveryLivingChildAndAMissingTextureLeavesTheLastOne()
    {
        var icon = new Texture2D(1, 1);
        card.UpdateDisplay(new Medal("Gold", icon));
        Assert.Equal((true, false), (At("Card/Title").ActiveSelf, At("Card/Lock").ActiveSelf));

        // Without an icon the condition fails and hides Title, yet its text still changes.
        card.UpdateDisplay(new Medal("Tin", null));
        Assert.Equal(("Tin", icon), (At<Text>("Card/Title").Content, At<RawImage>("Card/Icon").Texture));
        Assert.Equal((false, true), (At("Card/Title").ActiveSelf, At("Card/Lock").ActiveSelf));

        // With its displayer destroyed, the icon keeps the first texture, while the other children
        // must still be updated.
        card.Children.OfType<MedalIcon>().Single().DestroyNow();
        card.UpdateDisplay(new Medal("Silver", new Texture2D(1, 1)));
        Assert.Equal(("Silver", icon), (At<Text>("Card/Title").Content, At<RawImage>("Card/Icon").Texture));
    }

    [Fact]
    public void TheSameContentUpdatesWithoutAChangeAndASecondRootIsLeftOut()
    {
        var second = card.GameObject.AddComponent<MedalCard>();
        var events = new List<string>();
        card.ContentChanged += (_, _, _) => events.Add("changed");
        card.DisplayUpdated += (_, _) => events.Add("updated");

        card.UpdateDisplay(new Medal("Gold", null));
        card.UpdateDisplayOfCurrentContent();

        // The first update raises both events, the change first; showing the same content again
        // raises just DisplayUpdated.
        Assert.Equal(["changed", "updated", "updated"], events);
        Assert.Equal(1, ExpectWarning("You shouldn't attach more than 1 ContentDisplayerRootBehavior"));
        Assert.Null(second.Content);
    }

    private sealed record Medal(string Title, Texture? Icon);

    private sealed class MedalCard : ContentDisplayerRootBehavior<Medal>;

    private sealed class MedalTitle : ContentTextPropertyDisplayer<Medal>
    {
        protected override string? GetTextToDisplay(Medal? content) => content?.Title;
    }

    private sealed class MedalIcon : ContentTexturePropertyDisplayer<Medal>
    {
        protected override Texture? GetTextureToDisplay(Medal? content) => content?.Icon;
    }

    private sealed class MedalWon : ContentGosActivatorOnCondition<Medal>
    {
        /// <summary>
        /// Null content counts as not met, like a medal without an icon.
        /// </summary>
        protected override bool ContentHasMetCondition(Medal? content) => content?.Icon is not null;
    }
}
