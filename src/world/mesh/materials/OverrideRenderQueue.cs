namespace Quillfen.World;

/// <summary>At its first frame, moves the first material of its renderer to another render queue.</summary>
public sealed class OverrideRenderQueue : Scriptling
{
    [Authored, Header("Geometry = 2000, Transparent = 3000")] private int renderQueue = Material.TransparentQueue + 1;

    /// <summary>Changes the material for all its users, in place of a copy for this renderer.</summary>
    [Authored] private bool useSharedMaterial;

    [ContextCommand("Set Render Queue")]
    public void SetRenderQueue()
    {
        Renderer? renderer = GetComponent<Renderer>();
        Material? material = renderer?.GetMaterial(useSharedMaterial);
        material?.RenderQueue = renderQueue;
    }

    [ContextCommand("Log Render Queue")]
    public void LogRenderQueue()
    {
        if (GetComponent<Renderer>()?.SharedMaterial is { } material)
            Log.Info($"{material.Name}.renderQueue = {material.RenderQueue}", this);
    }

    protected override void OnFirstFrame() => SetRenderQueue();
}
