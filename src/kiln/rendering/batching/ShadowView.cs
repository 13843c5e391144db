namespace Kiln;

/// <summary>The sun's view of the part of the scene near a camera. Shadows fade out towards its rim.</summary>
/// <param name="Resolution">The side of the shadow map, in pixels.</param>
/// <param name="TexelSize">The side of one of its pixels, in world units.</param>
/// <param name="Direction">The way the light goes, of unit length.</param>
public readonly record struct ShadowView(Matrix4x4 WorldToClip, int Resolution, float TexelSize, Vector3 Direction)
{
    // How far towards the sun, beyond the shadowed area, an object still casts into it.
    private const float CasterReach = 100f;
    private const float RadiusShare = 0.6f;
    private const int MinResolution = 64, MaxResolution = 8192;

    // How far, in texels, the shader's offsets and blur may carry a shadow's edge.
    private const float Spread = 4f;

    /// <summary>None when the view has no shadows.</summary>
    internal static ShadowView? For(RenderView view, QualityLevel quality)
    {
        float distance = Math.Min(quality.ShadowDistance, view.Camera.FarClip);
        if (view.Sun is not { ShadowStrength: > 0 } sun || quality.ShadowResolution <= 0 || distance <= 0)
            return null;

        // A sphere ahead of the camera keeps its size as the camera turns. It gives up the view's far corners for finer
        // shadows; those of an orthographic view are as near as any, so they stay inside.
        float corner = view.Camera.HalfHeightAt(0) * MathF.Sqrt(1 + view.Aspect * view.Aspect);
        float radius = new Vector2(corner, distance * RadiusShare).Length();
        float depth = distance * (1 - RadiusShare);

        // Moving in whole texels keeps the edges of shadows from crawling.
        int resolution = Maths.Clamp(quality.ShadowResolution, MinResolution, MaxResolution);
        float texel = 2 * radius / resolution;
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var centre = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * depth, worldToSun) / texel) * texel;

        var projection = Projections.Orthographic(radius, 1, -radius - CasterReach, radius);
        var worldToClip = worldToSun * Matrix4x4.CreateTranslation(-centre) * projection;
        return new ShadowView(worldToClip, resolution, texel, sun.Transform.Rotation * Vector3.UnitZ);
    }

    /// <summary>False only if no part of a box's shadow can be seen.</summary>
    /// <param name="floor">The height below which nothing in view receives shadows.</param>
    internal bool MayFallInto(RenderView view, Bounds caster, float floor)
    {
        caster.Size += new Vector3(2 * Spread * TexelSize);
        float length = CasterReach + Resolution * TexelSize;
        if (Direction.Y < 0)
            length = Math.Min(length, (floor - caster.Max.Y) / Direction.Y);
        return length >= 0 && view.Meets(caster, Direction * length);
    }
}
