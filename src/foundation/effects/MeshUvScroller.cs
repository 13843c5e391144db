namespace Quillfen.Foundation;

/// <summary>Scrolls a mesh's own UV coordinates. A shared mesh gets its UVs back when the application quits.</summary>
[Requires<MeshFilter>]
public class MeshUvScroller : Scriptling
{
    private const float LongestHeadStart = 3600f;

    /// <summary>UV units per second.</summary>
    [Authored] private Vector2 speed;

    /// <summary>The first UV set, rather than the second.</summary>
    [Authored] private bool uvSet0 = true;

    [Authored] private bool ignoreTimeScale;
    [Authored] private bool scrollSharedMesh;
    [Authored] private bool randomInitialOffset;

    private Vector2[] defaultUvs = [];
    private Vector2[] uvs = [];
    private Vector2 uvTotalOffset;
    private Mesh? targetMesh;

    protected override void OnCreate()
    {
        var filter = GetComponent<MeshFilter>();
        targetMesh = scrollSharedMesh ? filter?.SharedMesh : filter?.Mesh;
        if (targetMesh is null)
            return;

        defaultUvs = [.. uvSet0 ? targetMesh.Uv : targetMesh.Uv2];
        uvs = [.. defaultUvs];
        if (randomInitialOffset)
            ScrollMeshUv(targetMesh, Rng.Range(0f, LongestHeadStart));
    }

    protected override void OnFrame()
    {
        if (targetMesh.IsPresent())
            ScrollMeshUv(targetMesh, Clock.Delta(ignoreTimeScale));
    }

    protected override void OnApplicationQuit()
    {
        if (scrollSharedMesh && targetMesh.IsPresent())
            Write(targetMesh, defaultUvs);
    }

    protected virtual void ScrollMeshUv(Mesh mesh, float deltaTime)
    {
        var total = uvTotalOffset + speed * deltaTime;
        uvTotalOffset = new(WithinOneTile(total.X), WithinOneTile(total.Y));
        for (int i = 0; i < uvs.Length; i++)
            uvs[i] = defaultUvs[i] + uvTotalOffset;
        Write(mesh, uvs);
    }

    // A whole tile looks the same, and an offset that grew for ever would lose its precision.
    private static float WithinOneTile(float offset) => MathF.Abs(offset) > 1f ? Maths.Repeat(offset, 1f) : offset;

    private void Write(Mesh mesh, Vector2[] coordinates)
    {
        if (uvSet0)
            mesh.Uv = coordinates;
        else
            mesh.Uv2 = coordinates;
    }
}
