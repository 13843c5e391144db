using static Quillfen.App.LocalizationLanguageTypes;

namespace Quillfen.App.Tests;

public class LocalizedContentTests : LanguageTest
{
    [Fact]
    public void FontScalesApplyToTheFirstSizesAndASettingWithoutAFontChangesNothing()
    {
        // Keys and values pair up by index. English has no key and so takes the default setting,
        // while the French one has a scale but no font, which makes it count for nothing.
        Content.Add("fonts", """
            { "asset": "ChangeFontByLanguageSettings", "defaultFontSetting": { "font": {} },
              "fontSettingByLanguages": { "keys": ["Chinese", "French"], "values": [
                { "font": {}, "fontSizeScale": 1.25, "lineSpacingScale": 1.5 }, { "fontSizeScale": 0.8 }] } }
            """);
        Spawn("""
            { "name": "Label", "components": {
                "Text": { "fontSize": 18, "minFontSize": 8, "maxFontSize": 40 },
                "ChangeFontByLanguage": { "fontSettings": "@fonts" } } }
            """);
        // Language 0 is Chinese, so this sign keeps the Chinese size of 20 × 1.25 = 25 whatever
        // the current language is.
        Spawn("""
            { "name": "Sign", "components": {
                "TextMesh": { "fontSize": 20 },
                "ChangeFontByLanguage": { "fontSettings": "@fonts", "lockLanguage": true, "languageLocked": 0 } } }
            """);
        var text = At<Text>("Label");

        Localization.CurrentLanguage = Chinese;
        Localization.CurrentLanguage = French;
        // The Chinese scale of 1.25 turns 18, 8 and 40 into 22.5 (shown as 22), 10 and 50. French
        // leaves these alone; applying its 0.8 would have changed the sizes.
        Assert.Equal((22, 10, 50, 1.5f), (text.FontSize, text.MinFontSize, text.MaxFontSize, text.LineSpacing));
        Assert.Same(At<TextMesh>("Sign").Font, text.Font);

        // The default setting has no scale, so the sizes return to their first values. Scaling
        // from the current size of 22 could not give 18 again.
        Localization.CurrentLanguage = English;
        Assert.Equal((18, 8, 40, 1f), (text.FontSize, text.MinFontSize, text.MaxFontSize, text.LineSpacing));
        Assert.Equal(25, At<TextMesh>("Sign").FontSize);
    }

    [Fact]
    public void TheFirstRecordOfALanguageAppliesAndStaysThroughALanguageWithoutOne()
    {
        // Chinese has two positions, of which the first must win. The character size entry names
        // no language and so belongs to value 0, Chinese. The sign lists no TextMesh, yet one is
        // found below, so it comes with the component.
        GameObject sign = Spawn("""
            { "name": "Sign", "components": {
                "ChangePositionByLanguage": { "contentByLanguages": [["Chinese", [1, 0, 0]], ["Chinese", [2, 0, 0]]] },
                "ChangeCharacterSizeByLanguage": { "contentByLanguages": [{ "fontSize": 30 }] } } }
            """);

        Localization.CurrentLanguage = Chinese;
        Localization.CurrentLanguage = French;

        Assert.Equal(Vector3.UnitX, sign.Transform.LocalPosition);
        Assert.Equal((0.01f, 30), (At<TextMesh>("Sign").CharacterSize, At<TextMesh>("Sign").FontSize));
    }

    [Fact]
    public void ALanguagesTextureGoesOnTheObjectsOwnMaterial()
    {
        // The texture is encoded as a real PNG file, and the JSON refers to it by its name without
        // the extension.
        Content.AddFile("flag.png", new Texture2D(2, 2).EncodeToPng());
        Content.Add("paint", """{ "asset": "Material" }""");
        Spawn("""
            { "name": "Flag", "components": {
                "MeshRenderer": { "materials": ["@paint"] },
                "ChangeTextureByLanguage": { "contentByLanguages": [["English", "@flag"]] } } }
            """);

        // English is current from the start, so the texture is already set after the spawn. The
        // shared "paint" asset must stay without one, or other objects that use it would show the
        // flag as well.
        Assert.Equal("flag", At<Renderer>("Flag").Material?.MainTexture?.Name);
        Assert.Null(Resources.Load<Material>("paint")!.MainTexture);
    }

    /// <summary>
    /// The clips a, b and c pair with the keys by position while Chinese is current. Chinese as
    /// third key gives c, English as second gives b, and with neither the first clip, a, is used.
    /// With no keys the result is null, although three values are present.
    /// </summary>
    [Theory]
    [InlineData("""["French", "English", "Chinese"]""", "c")]
    [InlineData("""["French", "English", "German"]""", "b")]
    [InlineData("""["French", "German", "Dutch"]""", "a")]
    [InlineData("[]", null)]
    public void AClipFallsBackToEnglishAndThenToTheFirst(string languages, string? expected)
    {
        foreach (string name in new[] { "a", "b", "c" })
            Content.Add(name, """{ "asset": "AudioClip" }""");
        Content.Add("voice", $$"""
            { "asset": "LocalizedAudioClip", "clipByLanguages": { "keys": {{languages}}, "values": ["a", "b", "c"] } }
            """);
        Localization.CurrentLanguage = Chinese;

        AudioClip? clip = Resources.Load<LocalizedAudioClip>("voice");
        Assert.Equal(expected, clip?.Name);
    }

    [Fact]
    public void CleaningUpAClipKeepsEnglishAndGivesBothKindsOfChineseOneClip()
    {
        Content.Add("voice", """
            { "asset": "LocalizedAudioClip", "clipByLanguages": { "keys": ["French", "English", "Chinese"],
                "values": [{ "name": "fr" }, { "name": "en" }, { "name": "zh" }] } }
            """);
        // French is offered first and so becomes current. Neither English nor plain Chinese is
        // offered, which shows that the clean-up keeps them regardless of the settings.
        RestartWithSettings(""" "availableLanguageTypes": ["French", "ChsTraditional"] """);
        var voice = Resources.Load<LocalizedAudioClip>("voice")!;

        // Dropping the French clip makes the current language fall back to "en". Traditional
        // Chinese had no key of its own, so without the shared clip it would give "en" too, not
        // "zh".
        voice.CleanUpForEnglishAndChinese();
        Assert.Equal("en", voice.CurrentLanguageClip?.Name);
        Localization.CurrentLanguage = ChsTraditional;
        Assert.Equal("zh", voice.CurrentLanguageClip?.Name);
    }

    [Fact]
    public void ASpriteHasNoFallbackToAnotherLanguage()
    {
        // One empty sprite is enough, as the test asks only whether a sprite is found. English has
        // it, and French must give null where a clip would have fallen back.
        Content.Add("logo", """
            { "asset": "LocalizationSpriteAsset", "sprites": { "keys": ["English"], "values": [{}] } }
            """);
        var logo = Resources.Load<LocalizationSpriteAsset>("logo")!;
        Assert.NotNull(logo.LocalizedSprite);

        Localization.CurrentLanguage = French;
        Assert.Null(logo.LocalizedSprite);
    }

    [Fact]
    public void AViewThatHidesItselfOnActivationMissesLaterLanguages()
    {
        // Serves as a counter that the view's event reaches by object name; the maximum of 9
        // leaves room for a wrong second update to show.
        var updates = Spawn<IntBehaviour>("""{ "maxValue": 9 }""", "Updates");
        // The calls run in order: the update on activation is counted first, then the view
        // switches its own object off. If it still listened after that, the change to French would
        // bring the count to 2.
        Spawn<NumberBehaviourTextDisplayer>("""
            { "onTextUpdate": [
                { "target": "/Updates:IntBehaviour", "call": "Add", "arg": 1 },
                { "target": ".", "call": "SetActive", "arg": false }] }
            """);

        Localization.CurrentLanguage = French;
        Assert.Equal(1, updates.Value);
    }

    [Fact]
    public void TheDetectorListsEachAssetOnceByNameWithItsFirstView()
    {
        // The mixed case matters: "a" is expected before "B", whereas an ordinal sort would put
        // the capital first.
        LocalizationTextAsset a = AddText("a"), b = AddText("B");
        var detector = Spawn<LocalizedTextsDetector>();
        // Asset b is shown by views 0 and 2, a by view 1, and view 3 has none. Sorted by name, the
        // first views are therefore 1 and then 0, and the empty view is left out.
        LocalizedTextDisplayer[] views = [.. new[] { b, a, b, null }.Select(ViewOf)];
        Step();
        Assert.Empty(detector.DetectedTextAssets);

        // One frame finds nothing; the list is filled only once about a second has passed.
        StepSeconds(1.1);
        Assert.Equal([a, b], detector.DetectedTextAssets);
        Assert.Equal([views[1], views[0]], detector.DetectedTextDisplayers);

        static LocalizedTextDisplayer ViewOf(LocalizationTextAsset? asset)
        {
            var view = Spawn<LocalizedTextDisplayer>();
            view.LocalizationTextAsset = asset;
            return view;
        }
    }
}
