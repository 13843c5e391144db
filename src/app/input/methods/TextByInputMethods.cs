/*
 * Looks up a text asset by input method and turns it into a string at the moment of asking, so
 * callers must ask again after a change of method.
 */
namespace Quillfen.App;

/// <summary>A localized text for each input method, and an empty one for those left out.</summary>
[AssetMenu("Quillfen/Input/Text by Input Methods", "text_by_input_methods")]
public sealed class TextByInputMethods : Assetform
{
    [Authored] private LocalizationTextInputMethodDictionary texts = new();

    public string Current => GetTextForInputMethod(InputMethodDetector.CurrentInput);

    public static implicit operator string(TextByInputMethods? asset) => asset.OrNull()?.Current ?? "";

    /// <summary>
    /// A method without an entry and an entry without an asset both end as the empty string.
    /// </summary>
    public string GetTextForInputMethod(InputMethodTypes inputMethod) =>
        texts.Dictionary.GetValueOrDefault(inputMethod).OrNull()?.ToString() ?? "";

    public override string ToString() => Current;

    public sealed class LocalizationTextInputMethodDictionary
        : SerializableDictionary<InputMethodTypes, LocalizationTextAsset?>;
}
