namespace Quillfen.World;

/// <summary>While the scene is edited, keeps a transform at the far end of a tube. In play it removes itself.</summary>
[RunsInEditMode]
public sealed class PositionByTube : Scriptling
{
    /// <summary>Not moved if the tube is inside it, since it would chase its own end for ever.</summary>
    [Authored] private Transform? target;

    [Authored] private TubePlacer? tube;
    [Authored] private bool rotateByTube = true;

    protected override void OnAddedInEditor()
    {
        target = Transform;
        tube = GetComponentInChildren<TubePlacer>(includeInactive: true);
    }

    protected override void OnActivate()
    {
        if (Application.IsPlaying)
            Destroy();
        else
            MoveToEnd();
    }

    protected override void OnFrame()
    {
        if (!Application.IsPlaying)
            MoveToEnd();
    }

    private void MoveToEnd()
    {
        if (target.IsPresent() && FindLastPart() is { } last && !last.Transform.IsChildOf(target))
            TubePlacer.Place(target, last.EndWorldPosition, rotateByTube ? last.EndWorldRotation : target.Rotation);
    }

    private TubePart? FindLastPart()
    {
        if (tube.IsMissing() || !tube.GameObject.ActiveInHierarchy)
            return null;

        for (int i = tube.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (TubePart.ActiveOn(tube.Transform.GetChild(i)) is { } part)
                return part;
        }

        return null;
    }
}
