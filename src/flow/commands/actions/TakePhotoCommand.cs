namespace Quillfen.Flow;

/// <summary>
/// Captures an area of the screen, or of what a camera sees, at the end of the frame. Every pass makes a new texture,
/// which belongs to whoever receives it.
/// </summary>
public sealed class TakePhotoCommand : CoroutineCommandBehavior
{
    [Header("None = 直接拍摄最终渲染画面（三维渲染+UI）")]
    [Authored] private Camera? photoCamera;

    [Header("None = 全屏")]
    [Authored] private RectTransform? areaRectTransform;

    /// <summary>Pixels, at least 1. A larger area is scaled down, by the main camera if there is no other.</summary>
    [Authored, Min(1f)] public int MaxWidth { get; set => field = Math.Max(value, 1); } = 9999;

    /// <inheritdoc cref="MaxWidth"/>
    [Authored, Min(1f)] public int MaxHeight { get; set => field = Math.Max(value, 1); } = 9999;

    [Authored] private KilnEventTexture onSuccess = new();

    public Texture2D? PhotoTexture { get; private set; }

    [Obsolete("Use SetPhotoCamera")]
    public Transform? PhotoCameraTransform
    {
        get => photoCamera.OrNull()?.Transform;
        set => SetPhotoCamera(value);
    }

    /// <summary>Uses the camera on that object, or none if it has none. A missing transform changes nothing.</summary>
    public void SetPhotoCamera(Transform? cameraTransform)
    {
        if (cameraTransform.IsPresent())
            photoCamera = cameraTransform.GetComponent<Camera>();
    }

    /// <summary>Destroys the latest photo only.</summary>
    public void DestroyPhotoTexture()
    {
        PhotoTexture?.Destroy();
        PhotoTexture = null;
    }

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        yield return Wait.EndOfFrame;
        PhotoTexture = TakePhoto();
        onSuccess.Invoke(PhotoTexture);
    }

    private static Texture2D NewPhoto(Vector2 size) =>
        new(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1), TextureFormat.Rgb24);

    private static Texture2D Read(Vector2 corner, Vector2 size)
    {
        Texture2D photo = NewPhoto(size);
        photo.ReadPixels(new Rect(corner.X, corner.Y, photo.Width, photo.Height));
        return photo;
    }

    private static Texture2D Render(Camera camera, float scale, Vector2 corner, Vector2 size)
    {
        var view = new RenderTexture(Maths.RoundToInt(scale * Screen.Width), Maths.RoundToInt(scale * Screen.Height));
        RenderTexture? targetBefore = camera.TargetTexture;
        camera.TargetTexture = view;
        camera.Render();
        camera.TargetTexture = targetBefore;

        RenderTexture.Active = view;
        Texture2D photo = Read(corner * scale, size);
        RenderTexture.Active = null;
        view.Release();
        return photo;
    }

    private static Texture2D Shrink(Texture2D full, Vector2 size)
    {
        Texture2D photo = NewPhoto(size);
        for (int y = 0; y < photo.Height; y++)
        {
            for (int x = 0; x < photo.Width; x++)
                photo.SetPixel(x, y, full.GetPixel(x * full.Width / photo.Width, y * full.Height / photo.Height));
        }

        return photo;
    }

    private Texture2D TakePhoto()
    {
        Rect area = areaRectTransform.OrNull()?.GetScreenBounds() ?? new Rect(Vector2.Zero, Screen.Size);
        Vector2 full = Vector2.Max(area.Size, Vector2.One);
        Vector2 limit = Vector2.Max(new Vector2(MaxWidth, MaxHeight), Vector2.One);

        // Not the full size times a scale, whose rounding would lose a pixel of the side that meets its limit.
        Vector2 size = Vector2.Min(Vector2.Min(full, limit), new(full.X * limit.Y / full.Y, full.Y * limit.X / full.X));
        float scale = MathF.Min(1f, MathF.Min(limit.X / full.X, limit.Y / full.Y));

        if ((photoCamera.OrNull() ?? (scale < 1f ? Camera.Main : null)) is { } camera)
            return Render(camera, scale, area.Position, size);

        return scale < 1f ? Shrink(Read(area.Position, full), size) : Read(area.Position, full);
    }
}
