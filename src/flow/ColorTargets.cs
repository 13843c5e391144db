namespace Quillfen.Flow;

/// <summary>How the effects that tint something find what they tint.</summary>
internal static class ColorTargets
{
    /// <summary>
    /// The displayer in the field, else the object's own, else a new generic one. The field keeps it.
    /// </summary>
    public static ColorDisplayer FindDisplayer(this Component owner, ref ColorDisplayer? kept) =>
        kept = kept.OrNull() ?? ColorDisplayer.GetOrAdd(owner.GameObject);
}
