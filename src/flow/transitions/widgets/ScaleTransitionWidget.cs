/*
 * Sets the local scale between ScaleOut and ScaleIn, and can save the present scale as either end.
 */
namespace Quillfen.Flow;

/// <summary>Grows and shrinks its object.</summary>
public sealed class ScaleTransitionWidget : TransitionWidget
{
    [Authored] public Vector3 ScaleIn { get; set; } = Vector3.One;

    [Authored] public Vector3 ScaleOut { get; set; }

    public override void SaveStateProperties(bool isIn) =>
        (ScaleIn, ScaleOut) = Saved(isIn, Transform.LocalScale, ScaleIn, ScaleOut);

    protected override void UpdateTransitionProgress(float progress) =>
        Transform.LocalScale = Vector3.Lerp(ScaleOut, ScaleIn, progress);

    /// <summary>
    /// ScaleOut stays at zero, so a new widget shrinks its object to nothing at progress 0.
    /// </summary>
    protected override void OnAddedInEditor() => ScaleIn = Transform.LocalScale;
}
