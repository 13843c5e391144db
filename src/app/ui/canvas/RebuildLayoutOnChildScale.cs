namespace Quillfen.App;

/// <summary>
/// Has its layout group arrange the children anew when one is scaled, which the group does not notice.
/// </summary>
public sealed class RebuildLayoutOnChildScale : Scriptling
{
    private readonly List<Vector3> childScales = [];

    protected override void OnActivate() => childScales.Clear();

    protected override void OnFrame()
    {
        int count = Transform.ChildCount;
        for (int i = 0; i < count; i++)
        {
            Transform child = Transform.GetChild(i);
            if (i == childScales.Count)
                childScales.Add(child.LocalScale);
            else if (childScales[i].IsNear(child.LocalScale))
                continue;

            childScales[i] = child.LocalScale;
            child.GetComponent<RectTransform>()?.MarkLayoutForRebuild();
        }

        childScales.RemoveRange(count, childScales.Count - count);
    }
}
