/*
 * Builds a list of sizes from the display's modes and keeps a slider, a text and the screen in
 * step with one index into it. Activation and each change between full screen and window rebuild
 * the list through Initialize. A slider write then moves the index and text at once, while the
 * screen follows immediately or, during a drag, when the DragListener placed on the slider's
 * object reports its end. The index means something only for the current list, so whatever refills
 * the list must set the index again.
 */
namespace Quillfen.App;

/// <summary>
/// Lets a slider choose among the display's sizes, smallest first. Bind the slider's change event to
/// <see cref="ResolutionIndex"/>.
/// </summary>
public sealed partial class ResolutionSlider : Scriptling
{
    private const float FullScreenRatioTolerance = 0.01f;

    /// <summary>Beyond this many, the smallest are left out.</summary>
    [Authored] private int maxResolutionsCount = 20;

    /// <summary>The ratios of width to height that are offered.</summary>
    [Authored] private ClampRangeFloat aspectRatioRange = new(1.59f, 1.78f);

    /// <summary>In full screen, offers the display's own ratio instead.</summary>
    [Authored] private bool constraintFullscreenAspectRatio = true;

    [Authored] private Slider? slider;
    [Authored] private TextDisplayer? resolutionTextDisplayer;

    /// <summary>{0} is the width and {1} the height.</summary>
    [Authored] private string resolutionTextFormat = "{0} x {1}";

    [Authored] private bool logInfo;

    private readonly List<Resolution> resolutions = [];
    private int resolutionIndex;
    /// <summary>
    /// False while the list is rebuilt and while the component is inactive; slider writes and drag
    /// ends are then ignored.
    /// </summary>
    private bool hasInitialized;
    private bool fullScreenLastFrame = true;
    private DragListener? dragListener;

    /// <summary>
    /// The chosen entry; -1 when none is offered. A write is rounded and clamped, and resizes the screen, though not
    /// before a drag of the slider has ended.
    /// </summary>
    public float ResolutionIndex
    {
        get => resolutionIndex;
        set
        {
            if (!CanChoose)
                return;

            // With 3 entries, 1.6 rounds to 2 and stays, while 7 is clamped to 2.
            resolutionIndex = Maths.Clamp(Maths.RoundToInt(value), 0, resolutions.Count - 1);
            UpdateResolutionTextDisplay();
            if (IsDragging)
                Note($"Resolution index set to {resolutionIndex}, but cannot SetResolution while dragging slider.");
            else
                SetResolutionByCurrentIndex();
        }
    }

    private bool CanChoose => hasInitialized && resolutions.Count > 0;

    private bool IsDragging => dragListener.OrNull() is { IsDragging: true };

    /// <summary>Lists the sizes anew. A screen whose size is not among them is given the nearest.</summary>
    public void Initialize()
    {
        Note("Initialize started");
        // Closes the setter first, so that a change event raised by adjusting the slider below
        // cannot choose a size from a half-built state.
        hasInitialized = false;
        ListResolutions();
        slider.OrNull()?.SpanIndexes(resolutions.Count);

        // The index is -1 when no entry has the screen's exact size, and stays so if the list is
        // empty.
        resolutionIndex = IndexOfSize(Screen.Width, Screen.Height);
        if (resolutionIndex < 0)
            SetResolutionNearestToCurrentScreenSize();

        slider.OrNull()?.Value = resolutionIndex;
        UpdateResolutionTextDisplay();
        // Records the mode that this list was built for; otherwise OnAfterFrame would see a change
        // and rebuild on every frame.
        fullScreenLastFrame = Screen.FullScreen;
        hasInitialized = true;
        Note("Initialize finished");
    }

    public void SetResolutionByCurrentIndex()
    {
        if (CanChoose)
            ApplyResolution();
    }

    /// <summary>Nearest by area; of two as near, the smaller.</summary>
    public void SetResolutionNearestToCurrentScreenSize()
    {
        if (resolutions.Count == 0)
            return;

        int screenArea = Screen.Width * Screen.Height;
        // MinBy keeps the first of equals and the list ascends by area, hence the smaller. A 1600
        // x 900 screen (1,440,000) between 1280 x 720 (921,600) and 1920 x 1080 (2,073,600) gets
        // the former, 518,400 away against 633,600.
        resolutionIndex = resolutions.Index().MinBy(entry => Math.Abs(entry.Item.Area - screenArea)).Index;
        UpdateResolutionTextDisplay();
        // Calls ApplyResolution directly, because during Initialize CanChoose is still false and
        // SetResolutionByCurrentIndex would do nothing.
        if (!IsDragging)
            ApplyResolution();
    }

    public void UpdateResolutionTextDisplay()
    {
        if (resolutionTextDisplayer.IsMissing() || resolutionIndex < 0 || resolutionIndex >= resolutions.Count)
            return;

        var (width, height, _) = resolutions[resolutionIndex];
        resolutionTextDisplayer.Text = NumberFormats.Apply(resolutionTextFormat, width, height);
    }

    public void HandleSliderDragEnded()
    {
        Note("Set resolution after drag ended");
        SetResolutionByCurrentIndex();
    }

    protected override void OnCreate()
    {
        // Added at run time to the slider's own object, where the drag events arrive; OnDestroy
        // takes it away again.
        dragListener = slider.OrNull()?.GameObject.AddComponent<DragListener>();
        dragListener?.DragEnded += HandleSliderDragEnded;
        dragListener?.LogInfo = logInfo;
    }

    protected override void OnActivate() => Initialize();

    protected override void OnAfterFrame()
    {
        bool fullScreen = Screen.FullScreen;
        if (fullScreen == fullScreenLastFrame)
            return;

        Note($"FullScreen changed from {fullScreenLastFrame} to {fullScreen}, Initialize to update resolutions.");
        Initialize();
    }

    protected override void OnDeactivate() => hasInitialized = false;

    protected override void OnDestroy()
    {
        dragListener?.DragEnded -= HandleSliderDragEnded;
        dragListener.OrNull()?.Destroy();
    }

    private void ListResolutions()
    {
        // A 16:9 display (about 1.778) accepts ratios from about 1.768 to 1.788, so 1366 x 768
        // passes and 16:10 does not.
        float displayRatio = Screen.CurrentResolution.AspectRatio;
        ClampRangeFloat ratios = Screen.FullScreen && constraintFullscreenAspectRatio
            ? new(displayRatio - FullScreenRatioTolerance, displayRatio + FullScreenRatioTolerance)
            : aspectRatioRange;

        resolutions.Clear();
        foreach (Resolution offered in Screen.Resolutions)
        {
            if (ratios.Contains(offered.AspectRatio) && !(offered.IsWindowOnly && Screen.FullScreen))
                AddOrReplace(offered);
        }

        // Ascending order puts the smallest sizes first, where the trim below removes them: 23
        // entries with a limit of 20 lose the first 3.
        resolutions.Sort((a, b) => a.Area.CompareTo(b.Area));
        resolutions.RemoveRange(0, Maths.Clamp(resolutions.Count - maxResolutionsCount, 0, resolutions.Count));
    }

    private void AddOrReplace(Resolution offered)
    {
        // Keeps one entry per size, that with the highest refresh rate, so that each slider step
        // is a different size.
        int index = IndexOfSize(offered.Width, offered.Height);
        if (index < 0)
        {
            resolutions.Add(offered);
        }
        else if (resolutions[index].RefreshRate < offered.RefreshRate)
        {
            Note($"Resolution {offered.Width}x{offered.Height} {resolutions[index].RefreshRate:f1}hz "
                + $"replaced with higher refreshRate {offered.RefreshRate:f1}hz");
            resolutions[index] = offered;
        }
    }

    private int IndexOfSize(int width, int height) =>
        resolutions.FindIndex(each => each.Width == width && each.Height == height);

    private void ApplyResolution()
    {
        // Needs a non-empty list, which both callers check. The refresh rate is dropped here and
        // the current screen mode is kept.
        var (width, height, _) = resolutions[Maths.Clamp(resolutionIndex, 0, resolutions.Count - 1)];
        bool fullScreen = Screen.FullScreen;
        Screen.SetResolution(width, height, fullScreen);
        Note($"SetResolution to {width} x {height}, fullScreen = {fullScreen}");
    }

    private void Note(string message)
    {
        if (logInfo)
            Log.Info(message, this);
    }
}
