/*
 * Converts points between world, viewport and screen space and builds the projection matrix.
 * HalfHeightAt gives the scale for both, so points and drawn geometry agree as long as the aspect
 * is the same. Screen conversions go through viewport space by way of PixelRect.
 */
namespace Kiln;

// Screen points are pixels and viewport points 0..1, both from the bottom left. Their z is the depth in front of the
// camera, in world units: negative behind it.
public sealed partial class Camera
{
    /// <summary>
    /// Keeps sizes, angles and clip distances off zero where they end up in a divisor.
    /// </summary>
    private const float MinExtent = 1e-3f;
    private const float MaxFieldOfView = 179f;

    /// <summary><see cref="Viewport"/> in pixels.</summary>
    public Rect PixelRect
    {
        // At least one pixel each way, so that Aspect and ScreenToViewportPoint never divide by
        // zero.
        get
        {
            var pixels = PixelsIn(Graphics.AreaOf(TargetTexture));
            return new Rect(pixels.X, pixels.Y, Math.Max(1, pixels.Width), Math.Max(1, pixels.Height));
        }
    }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>
    /// Undoes the camera's position first, then its rotation; row vectors apply the left matrix
    /// first.
    /// </summary>
    public Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the height of the view at a depth, in world units.</summary>
    public float HalfHeightAt(float depth) => Orthographic
        ? Math.Max(OrthographicSize, MinExtent)
        : depth * MathF.Tan(Maths.Clamp(FieldOfView, MinExtent, MaxFieldOfView) * Maths.Deg2Rad / 2);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToView);
        // With a field of view of 60 and a depth of 10, the height is about 11.55, so a point 5.77
        // above the axis lands at y = 1. It is 0 at the eye of a perspective view, where no
        // viewport position exists.
        float height = 2 * HalfHeightAt(local.Z);
        return height == 0
            ? Vector3.Zero
            : new Vector3(local.X / (height * Aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        // At depth 0 a perspective view has no height, so any x and y give the camera's own
        // position.
        float height = 2 * HalfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) =>
        new(PixelRect.Position + point.AsVector2() * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) =>
        new((point.AsVector2() - PixelRect.Position) / PixelRect.Size, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through a pixel, starting on the near clip plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        // A second point one unit deeper gives the direction for both kinds of view, even with a
        // near clip of 0.
        var origin = ScreenToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, ScreenToWorldPoint(new Vector3(point, NearClip + 1)) - origin);
    }

    internal Matrix4x4 Projection(float aspect)
    {
        // A perspective near of 0 would give every point the same clip depth; an orthographic view
        // may start at or behind the camera.
        float near = Orthographic ? NearClip : Math.Max(NearClip, MinExtent);
        float far = Math.Max(FarClip, near + MinExtent);
        return Orthographic
            ? Projections.Orthographic(HalfHeightAt(1), aspect, near, far)
            : Projections.Perspective(HalfHeightAt(1), aspect, near, far);
    }

    /// <summary>
    /// Rounds edges rather than sizes, so viewports that share an edge at 0.5 meet without a gap or
    /// overlap. The intersection cuts off what lies outside the target.
    /// </summary>
    internal PixelRect PixelsIn(PixelRect target) => target.Intersect(Kiln.PixelRect.Between(
        Maths.RoundToInt(Viewport.XMin * target.Width),
        Maths.RoundToInt(Viewport.YMin * target.Height),
        Maths.RoundToInt(Viewport.XMax * target.Width),
        Maths.RoundToInt(Viewport.YMax * target.Height)));
}
