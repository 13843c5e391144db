/*
 * Sets the local scale from each progress value, with scaleOut at 0 and scaleIn at 1, either of
 * which can be captured from the object's present scale.
 */
namespace Quillfen.Flow;

/// <summary>Grows and shrinks its object.</summary>
public sealed class ScaleTransitionManager : ValueTransitionManager
{
    [Authored] private Vector3 scaleIn = Vector3.One;
    [Authored] private Vector3 scaleOut;

    public override IReadOnlyList<KilnObject> GetTransitionModifiedObjects() => [Transform, this];

    public override void SetAsInState() => scaleIn = Transform.LocalScale;

    public override void SetAsOutState() => scaleOut = Transform.LocalScale;

    protected override void OnProgressValueUpdated(float progress) =>
        Transform.LocalScale = Vector3.Lerp(scaleOut, scaleIn, progress);

    /// <summary>
    /// scaleOut keeps its default of zero, so a new component grows from nothing to the present
    /// size.
    /// </summary>
    protected override void OnAddedInEditor() => SetAsInState();
}
