namespace Kiln;

/// <summary>
/// Draws what lies ahead of its object, every frame while it is enabled. Its object's scale plays no part.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed partial class Camera : Scriptling
{
    public const string MainTag = "MainCamera";

    private const int LayerCount = 32;

    /// <summary>Indexed by layer.</summary>
    [Authored] private float[] layerCullDistances = [];

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderWorld.Current.Cameras)
            {
                if (camera.GameObject.Tag == MainTag)
                    return camera;
            }

            return null;
        }
    }

    /// <summary>The camera that is rendering; none outside the before-render callbacks.</summary>
    public static Camera? Current => RenderWorld.Current.RenderingCamera;

    /// <summary>The vertical angle in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60f;

    [Authored] public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5f;

    [Authored] public float NearClip { get; set; } = 0.3f;

    [Authored] public float FarClip { get; set; } = 1000f;

    [Authored] public CameraClear Clear { get; set; }

    [Authored] public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The part of the screen or target texture that is drawn to, in 0..1 from the bottom left.</summary>
    [Authored] public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Cameras draw in rising order of depth.</summary>
    [Authored] public float Depth { get; set; }

    [Authored] public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>Kept for scripts; drawing does not use it.</summary>
    [Authored] public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>Where the picture goes. None means the screen.</summary>
    public RenderTexture? TargetTexture { get => field.OrNull(); set; }

    /// <summary>
    /// For each of the 32 layers, the depth beyond which its objects are left out. 0 means the far clip.
    /// </summary>
    public ReadOnlySpan<float> LayerCullDistances
    {
        get
        {
            if (layerCullDistances.Length != LayerCount)
                Array.Resize(ref layerCullDistances, LayerCount);
            return layerCullDistances;
        }
        set => layerCullDistances = value.ToArray();
    }

    /// <summary>Draws the view now, also when the camera is disabled.</summary>
    public void Render() => RenderWorld.Current.Render(this, TargetTexture);

    protected override void OnActivate() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDeactivate() => RenderWorld.Current.Cameras.Remove(this);
}
