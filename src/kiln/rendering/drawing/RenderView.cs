/*
 * Narrows the world down to what one camera shows. Gather fixes the camera, viewport, eye and
 * frustum first, then filters renderers, placed lists and lights against them, so the helper tests
 * mean something only after it has run. RenderWorld refills a single instance for each camera and
 * hands it to the graphics device, which reads the results through the public properties.
 */
namespace Kiln;

/// <summary>What one camera sees, as handed to the graphics device. It is refilled for the next camera.</summary>
public sealed class RenderView
{
    public const int MaxPointLights = 4;

    private readonly Frustum frustum = new();
    private readonly List<PlacedDrawList> placedLists = [];
    private readonly List<Light> pointLights = [];

    public Camera Camera { get; private set; } = null!;

    /// <summary>None means the screen.</summary>
    public RenderTexture? Target { get; private set; }

    public PixelRect Viewport { get; private set; }

    public float Aspect => (float)Viewport.Width / Viewport.Height;

    public CameraClear Clear => Camera.Clear;

    public Color BackgroundColor => Camera.BackgroundColor;

    public Vector3 Eye { get; private set; }

    public Vector3 Forward { get; private set; }

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The brightest directional light.</summary>
    public Light? Sun { get; private set; }

    /// <summary>The most important ones that reach into the view, as many as the quality level allows.</summary>
    public IReadOnlyList<Light> PointLights => pointLights;

    public IReadOnlyList<Renderer> Renderers => Visible;

    public IReadOnlyList<PlacedDrawList> PlacedLists => placedLists;

    internal List<Renderer> Visible { get; } = [];

    /// <summary>False if the camera's viewport has no pixels.</summary>
    internal bool Gather(RenderWorld world, Camera camera, RenderTexture? target)
    {
        (Camera, Target, Viewport) = (camera, target, camera.PixelsIn(Graphics.AreaOf(target)));
        // Stops before Aspect would divide by a height of zero. The lists, eye and matrix are then
        // still those of the camera before, so the view must not be drawn.
        if (Viewport.IsEmpty)
            return false;

        (Eye, Forward) = (camera.Transform.Position, camera.Transform.Rotation * Vector3.UnitZ);
        WorldToClip = camera.WorldToView * camera.Projection(Aspect);
        frustum.Set(WorldToClip);

        foreach (var group in world.LodGroups)
            group.SelectFor(camera);

        Visible.Clear();
        foreach (var renderer in world.Renderers)
        {
            if (!Shows(renderer))
                continue;

            // Comes before the bounds test, which reads the renderer's geometry, and is spared for
            // those that Shows rejects.
            renderer.PrepareFor(camera);
            if (IsInside(renderer, frustum))
                Visible.Add(renderer);
        }

        placedLists.Clear();
        foreach (var list in world.PlacedLists)
        {
            // A list tied to a camera skips the layer test, so that camera shows it whatever its
            // culling mask.
            if (list.Camera is null ? camera.CullingMask.Contains(list.Layer) : list.Camera == camera)
                placedLists.Add(list);
        }

        GatherLights(world.Lights);
        return true;
    }

    internal bool Shows(Renderer renderer) =>
        !renderer.State.IsHiddenByLod && Camera.CullingMask.Contains(renderer.GameObject.Layer);

    /// <summary>Whether a renderer has geometry in a space, and within its layer's cull distance.</summary>
    internal bool IsInside(Renderer renderer, Frustum space)
    {
        if (renderer.Geometry is not { VertexCount: > 0 } mesh)
            return false;

        var bounds = renderer.BoundsOf(mesh);
        if (!space.Touches(bounds))
            return false;

        // Zero or less means no limit. The distance is the depth of the box's nearest point along
        // the view direction: a box centred 50 ahead with a half-depth of 5 counts as 45, so a
        // limit of 45 shows it and 44 does not.
        float limit = Camera.LayerCullDistances[renderer.GameObject.Layer];
        return limit <= 0
            || Vector3.Dot(bounds.Center - Eye, Forward) - Vector3.Dot(bounds.Extents, Vector3.Abs(Forward)) <= limit;
    }

    /// <summary>Whether a box comes into view anywhere along a move.</summary>
    internal bool Meets(in Bounds box, Vector3 sweep) => frustum.Touches(box, sweep);

    private void GatherLights(List<Light> lights)
    {
        Sun = null;
        pointLights.Clear();
        foreach (var light in lights)
        {
            if (light.Type == LightType.Directional)
            {
                // No sun counts as 0, so a light without intensity never becomes one; of equally
                // bright lights the first stays.
                if (light.Intensity > (Sun?.Intensity ?? 0))
                    Sun = light;
            }
            else if (light is { Intensity: > 0, Range: > 0 }
                && frustum.Touches(new Bounds(light.Transform.Position, new Vector3(2 * light.Range))))
            {
                // Inserts in rank order, behind lights of equal rank. With (1, 9) and (2, 1) in
                // the list, a light of rank (1, 4) passes both and goes first.
                int place = pointLights.Count;
                while (place > 0 && Rank(light).CompareTo(Rank(pointLights[place - 1])) < 0)
                    place--;
                pointLights.Insert(place, light);
            }
        }

        // Cut only after all lights are ranked, so the best remain. A quality level that asks for
        // 6 gets 4.
        int allowed = Maths.Clamp(Quality.Current.PointLights, 0, MaxPointLights);
        if (pointLights.Count > allowed)
            pointLights.RemoveRange(allowed, pointLights.Count - allowed);
    }

    /// <summary>
    /// Tuples compare by mode first, so a forced light far away still beats an automatic one
    /// nearby.
    /// </summary>
    private (int Mode, float Distance) Rank(Light light) => (
        light.RenderMode switch { LightRenderMode.ForcedPerPixel => 0, LightRenderMode.Auto => 1, _ => 2 },
        Vector3.DistanceSquared(light.Transform.Position, Eye));
}
