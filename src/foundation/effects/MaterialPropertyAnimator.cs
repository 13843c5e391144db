namespace Quillfen.Foundation;

/// <summary>Drives one float of a material by a curve over scaled time.</summary>
public sealed class MaterialPropertyAnimator : Scriptling
{
    [Authored] private int materialIndex;
    [Authored] private bool tweenSharedMaterial;
    [Authored] private string propertyName = "_Shininess";
    [Authored] private Curve valueByTime = Curve.Eased((0f, 0f), (3f, 1f));

    /// <summary>Despite its name, this only counts from the scene's load rather than from the game's start.</summary>
    [Authored] private bool ignoreTimeScale;

    /// <summary>Null without a renderer, or when it has no material at the index.</summary>
    public Material? TargetMaterial =>
        GetComponent<Renderer>() is { } renderer && (uint)materialIndex < renderer.SharedMaterials.Count
            ? (tweenSharedMaterial ? renderer.SharedMaterials : renderer.Materials)[materialIndex]
            : null;

    protected override void OnFrame() => TargetMaterial?.SetFloat(
        propertyName, valueByTime.Evaluate(ignoreTimeScale ? Clock.TimeSinceLevelLoad : Clock.Time));
}
