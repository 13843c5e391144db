/*
 * Routes its by-index methods into SetSourceWeight and SetSourceTransform, which copy one source
 * with a single field changed and write it back. ConstraintWith guards both by checking the
 * reference and the index on each call, so nothing is cached between calls. SetWeight needs no
 * index and goes straight to the constraint.
 */
namespace Quillfen.World;

/// <summary>
/// Lets event lists change a constraint's weight and sources. Without a constraint, or for an index that it does not
/// have, nothing happens. Float indices are truncated toward zero.
/// </summary>
public sealed class ConstraintPropertyExposure : Scriptling
{
    [Authored] private Scriptling? constraintBehaviour;

    /// <summary>
    /// The field accepts any Scriptling, so one that is not a Constraint becomes null here and
    /// counts as having none.
    /// </summary>
    private Constraint? Constraint => constraintBehaviour.OrNull() as Constraint;

    public void SetWeight(float weight) => Constraint?.Weight = weight;

    public void SetSourceWeight(int sourceIndex, float weight)
    {
        // The copy made by the with expression keeps the source's transform while its weight
        // changes.
        if (ConstraintWith(sourceIndex) is { } constraint)
            constraint.SetSource(sourceIndex, constraint.GetSource(sourceIndex) with { Weight = weight });
    }

    public void SetSource0Weight(float weight) => SetSourceWeight(0, weight);

    public void SetSource1Weight(float weight) => SetSourceWeight(1, weight);

    public void SetSource2Weight(float weight) => SetSourceWeight(2, weight);

    public void MaxSourceWeight(int sourceIndex) => SetSourceWeight(sourceIndex, 1f);

    /// <summary>
    /// 1.9 picks source 1, and -0.5 becomes 0, so it passes the range check and picks source 0.
    /// </summary>
    public void MaxSourceWeight(float sourceIndex) => MaxSourceWeight((int)sourceIndex);

    public void ClearSourceWeight(int sourceIndex) => SetSourceWeight(sourceIndex, 0f);

    public void ClearSourceWeight(float sourceIndex) => ClearSourceWeight((int)sourceIndex);

    public void MaxSourceWeightAndClearOthers(int sourceIndex)
    {
        // Checked before the loop, because an index that matches no source would otherwise set
        // every weight to 0.
        if (ConstraintWith(sourceIndex) is not { } constraint)
            return;

        // With three sources and index 1, the weights become 0, 1, 0.
        for (int i = 0; i < constraint.SourceCount; i++)
            SetSourceWeight(i, i == sourceIndex ? 1f : 0f);
    }

    public void MaxSourceWeightAndClearOthers(float sourceIndex) => MaxSourceWeightAndClearOthers((int)sourceIndex);

    public void SetSourceTransform(int sourceIndex, Transform? sourceTransform)
    {
        if (ConstraintWith(sourceIndex) is { } constraint)
            constraint.SetSource(sourceIndex, constraint.GetSource(sourceIndex) with { Transform = sourceTransform });
    }

    /// <summary>A component or an object gives its transform; anything else clears the source.</summary>
    public void SetSourceTransform(int sourceIndex, KilnObject? source) =>
        SetSourceTransform(sourceIndex, source.OrNull() switch
        {
            Component component => component.Transform,
            GameObject gameObject => gameObject.Transform,
            _ => null,
        });

    /// <summary>
    /// A value that is not a KilnObject turns into null in the cast and so clears the source.
    /// </summary>
    public void SetSource0Transform(object? source) => SetSourceTransform(0, source as KilnObject);

    public void SetSource0Transform(KilnObject? source) => SetSourceTransform(0, source);

    public void SetSource1Transform(object? source) => SetSourceTransform(1, source as KilnObject);

    public void SetSource1Transform(KilnObject? source) => SetSourceTransform(1, source);

    public void SetSource1Transform(Transform? source) => SetSourceTransform(1, source);

    public void SetSource2Transform(object? source) => SetSourceTransform(2, source as KilnObject);

    public void SetSource2Transform(KilnObject? source) => SetSourceTransform(2, source);

    public void SetSource2Transform(Transform? source) => SetSourceTransform(2, source);

    protected override void OnAddedInEditor() => constraintBehaviour = GetComponent<Constraint>();

    /// <summary>
    /// Gives the constraint only for indices from 0 to SourceCount - 1: with two sources, -1 and 2
    /// both give null.
    /// </summary>
    private Constraint? ConstraintWith(int sourceIndex) =>
        Constraint is { } constraint && sourceIndex >= 0 && sourceIndex < constraint.SourceCount ? constraint : null;
}
