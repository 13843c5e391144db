/*
 * Builds a canvas with a stack of full-screen images that show one texture, and lets the owner
 * fade them together. Texture and uiSettings are read once, in OnFirstFrame, so they must be set
 * before it runs. Opacity then acts on the images made there.
 */
namespace Quillfen.World;

public sealed partial class CameraCrossFade
{
    /// <summary>From its first frame on, shows a texture over the whole screen, beneath every other canvas.</summary>
    public sealed class TextureRawImageOverlay : Scriptling
    {
        private const int UiLayer = 5;
        private const int SortingOrder = -9999;

        /// <summary>
        /// Empty until OnFirstFrame, so an opacity set earlier reaches no image and is not
        /// remembered.
        /// </summary>
        private readonly List<RawImage> rawImages = [];

        [Authored] public Texture? Texture { get; set; }

        public UiSettings uiSettings = new();

        public float Opacity
        {
            set
            {
                // Stacked images each get the same alpha. With ordinary blending, two images at
                // 0.5 cover 0.75 of what lies behind, not 0.5.
                foreach (RawImage image in rawImages)
                    image.Color = Color.White.WithAlpha(value);
            }
        }

        protected override void OnFirstFrame()
        {
            GameObject.Layer = UiLayer;
            var canvas = GameObject.AddComponent<Canvas>();
            canvas.RenderMode = uiSettings.CanvasRenderMode;
            // Only this render mode looks up a camera; in the others the tag is unused.
            if (canvas.RenderMode == RenderMode.ScreenSpaceCamera)
                canvas.WorldCamera = FindUiCamera();
            canvas.SortingOrder = SortingOrder;
            GameObject.AddComponent<CanvasScaler>().ScaleMode = ScaleMode.ConstantPixelSize;

            for (int i = 0; i < uiSettings.OverlayImagesCount; i++)
                rawImages.Add(CreateImage());
        }

        private Camera? FindUiCamera()
        {
            // No tagged object gives null without a message, while a tagged object that lacks a
            // camera gives null and a warning.
            if (SceneSearch.Tagged(uiSettings.UiCameraTag) is not { } tagged)
                return null;

            Camera? camera = tagged.GetComponent<Camera>();
            if (camera is null)
                Log.Warning($"Cannot find Canvas camera with tag {uiSettings.UiCameraTag}", tagged);
            return camera;
        }

        private RawImage CreateImage()
        {
            var holder = new GameObject("CameraCrossFade Image", Transform) { Layer = UiLayer };
            var rectangle = holder.AddComponent<RectTransform>();
            rectangle.Anchors = Anchors.Fill;
            // With anchors that fill the parent, a zero size delta makes the image exactly as
            // large as the canvas.
            rectangle.SizeDelta = Vector2.Zero;

            var image = holder.AddComponent<RawImage>();
            image.Material = uiSettings.RawImageMaterial;
            image.Texture = Texture;
            // The image covers the whole screen and would otherwise catch pointer input.
            image.RaycastTarget = false;
            return image;
        }

        public sealed class UiSettings
        {
            [Authored] public Material? RawImageMaterial { get; set; }

            [Authored]
            [Tooltip("HDR Tonemapped camera image is transparent. "
                + "Increase overlay images count to remove the transparency.")]
            public int OverlayImagesCount { get; set; } = 1;

            [Authored] public RenderMode CanvasRenderMode { get; set; }

            [Authored] public string UiCameraTag { get; set; } = "UI Camera";
        }
    }
}
