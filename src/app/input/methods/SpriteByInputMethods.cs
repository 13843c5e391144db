namespace Quillfen.App;

/// <summary>A sprite for each input method, and null for those left out.</summary>
[AssetMenu("Quillfen/Input/Sprite by Input Methods", "sprite_by_input_methods")]
public sealed class SpriteByInputMethods : Assetform
{
    [Authored] private SpriteInputMethodDictionary sprites = new();

    public Sprite? Current => GetSpriteForInputMethod(InputMethodDetector.CurrentInput);

    public Sprite? GetSpriteForInputMethod(InputMethodTypes inputMethod) =>
        sprites.Dictionary.GetValueOrDefault(inputMethod).OrNull();

    public sealed class SpriteInputMethodDictionary : SerializableDictionary<InputMethodTypes, Sprite?>;
}
