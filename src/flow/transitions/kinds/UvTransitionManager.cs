namespace Quillfen.Flow;

/// <summary>Slides the main texture on its renderer's own copy of its material.</summary>
public sealed class UvTransitionManager : ValueTransitionManager
{
    [Authored] private Vector2 inOffset;
    [Authored] private Vector2 outOffset = Vector2.UnitX;

    protected override void OnProgressValueUpdated(float progress) =>
        GetComponent<Renderer>()?.Material?.MainTextureOffset = Vector2.Lerp(outOffset, inOffset, progress);
}
