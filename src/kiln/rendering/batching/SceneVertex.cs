namespace Kiln;

/// <summary>A vertex in world space, with its material's colours and texture placement worked in.</summary>
public struct SceneVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public Color32 Color;

    /// <summary>The emission; its alpha is the shininess.</summary>
    public Color32 Glow;
}
