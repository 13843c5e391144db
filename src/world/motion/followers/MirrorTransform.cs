/*
 * Multiplies the source's local position and Euler angles by per-axis signs and writes the
 * products to this object. Each result comes from the source alone, so signs don't accumulate over
 * frames. The source may be any transform, but the two poses mirror each other about a common
 * origin only under the same parent.
 */
namespace Quillfen.World;

/// <summary>Takes a sibling's local pose, with the chosen axes negated.</summary>
/// <remarks>Position and rotation are each left alone while none of their axes is chosen.</remarks>
[RunsInEditMode]
public sealed class MirrorTransform : Scriptling
{
    [Authored] private Transform? source;
    [Authored] private bool mirrorX = true;
    [Authored] private bool mirrorY;
    [Authored] private bool mirrorZ;
    [Authored] private bool mirrorEulerAnglesX;
    [Authored] private bool mirrorEulerAnglesY;
    [Authored] private bool mirrorEulerAnglesZ;

    /// <summary>The component removes itself in play.</summary>
    [Authored] private bool editorOnly = true;

    protected override void OnCreate()
    {
        if (Application.IsPlaying && editorOnly)
            Destroy();
    }

    protected override void OnFrame()
    {
        if (!Application.IsPlaying || editorOnly || source.IsMissing())
            return;

        // One chosen axis writes all three: with only mirrorX, a source at (2, 3, 4) puts this
        // object at (-2, 3, 4).
        if (mirrorX || mirrorY || mirrorZ)
            Transform.LocalPosition = source.LocalPosition * Signs(mirrorX, mirrorY, mirrorZ);
        if (mirrorEulerAnglesX || mirrorEulerAnglesY || mirrorEulerAnglesZ)
        {
            Transform.LocalEulerAngles =
                source.LocalEulerAngles * Signs(mirrorEulerAnglesX, mirrorEulerAnglesY, mirrorEulerAnglesZ);
        }
    }

    protected override void OnAddedInEditor()
    {
        // Defaults to the sibling just before this one; a first child or a parentless object gets
        // none, and a source already set is kept.
        if (source.IsMissing() && Transform is { Parent: { } parent, SiblingIndex: > 0 and int index })
            source = parent.GetChild(index - 1);
    }

    private static Vector3 Signs(bool x, bool y, bool z) => new(x ? -1f : 1f, y ? -1f : 1f, z ? -1f : 1f);
}
