namespace Quillfen.Foundation;

/// <summary>Shows a sprite on the UI image and the sprite renderer that an object has when this is made.</summary>
public sealed class SpriteDisplayer(GameObject? target)
{
    private readonly Image? targetImage = target.OrNull()?.GetComponent<Image>();
    private readonly SpriteRenderer? targetSpriteRenderer = target.OrNull()?.GetComponent<SpriteRenderer>();

    /// <summary>Writes reach both; reads prefer the image.</summary>
    public Sprite? Sprite
    {
        get => targetImage.IsPresent() ? targetImage.Sprite : targetSpriteRenderer.OrNull()?.Sprite;
        set
        {
            targetImage.OrNull()?.Sprite = value;
            targetSpriteRenderer.OrNull()?.Sprite = value;
        }
    }
}
