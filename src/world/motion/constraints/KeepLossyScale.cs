namespace Quillfen.World;

/// <summary>Holds its object's world scale, whatever the parents do. An axis scaled to nothing is left alone.</summary>
public sealed class KeepLossyScale : Scriptling
{
    [Authored] private Vector3 targetLossyScale = Vector3.One;

    protected override void OnAfterFrame()
    {
        Vector3 world = Transform.LossyScale;
        Vector3 local = Transform.LocalScale;
        for (int axis = 0; axis < 3; axis++)
        {
            if (world[axis] != 0f)
                local[axis] = local[axis] * targetLossyScale[axis] / world[axis];
        }

        Transform.LocalScale = local;
    }
}
