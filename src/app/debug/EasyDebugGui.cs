namespace Quillfen.App;

/// <summary>
/// A debug panel, laid out row by row in the immediate-mode GUI. Its buttons can also be worked with a pad or keys.
/// Lengths are pixels, from the top left of the screen.
/// </summary>
[RunsInEditMode]
public abstract partial class EasyDebugGui : Scriptling
{
    private const string focusControlName = "easy_debug_gui_bt";

    [Header("Appearance")]
    [Authored] private bool drawInEditorMode;

    [Authored] private GuiSkin? skin;
    [Authored] protected Vector2 topLeft;

    /// <summary>The gap between rows.</summary>
    [Authored] protected float verticleOffset = 10f;

    /// <summary>The gap between the elements of a row.</summary>
    [Authored] protected float horizontalOffset = 10f;

    [Authored] protected float labelWidth = 100f;
    [Authored] protected float buttonWidth = 100f;
    [Authored] protected float lineHeight = 30f;

    /// <summary>Begins the panel with a button that disables it.</summary>
    [Header("Behaviors")]
    [Authored] private bool drawCloseButton;

    // Names from the input settings. An empty one is not used.
    [Header("Joystick Control Settings")]
    [Authored] private string gainFocusButton = "";

    [Authored] private string loseFocusButton = "";
    [Authored] private string horizontalAxis = "";
    [Authored] private string verticalAxis = "";
    [Authored] private string submitButton = "";

    // Where the next element goes: in pixels, and as a column and row of buttons.
    private float top;
    private float left;
    private int controlX;
    private int controlY;

    private int focusButtonX;
    private int focusButtonY;
    private bool isFocusing;
    private bool submitButtonDown;

    /// <summary>Makes the rows from here on taller. At least 1, which it is again at the start of each pass.</summary>
    public float LineHeightScale { get; set => field = MathF.Max(1f, value); } = 1f;

    public float ScaledLineHeight => LineHeightScale * lineHeight;

    private AxisButton LeftButton => field ??= new(horizontalAxis, -1f);

    private AxisButton RightButton => field ??= new(horizontalAxis, 1f);

    private AxisButton UpButton => field ??= new(verticalAxis, 1f);

    private AxisButton DownButton => field ??= new(verticalAxis, -1f);

    protected override void OnFrame()
    {
        if (!Application.IsPlaying)
            return;

        isFocusing = isFocusing ? !WentDown(loseFocusButton) : WentDown(gainFocusButton);
        if (!isFocusing)
            return;

        if (RightButton.TakeClick())
            focusButtonX++;
        if (LeftButton.TakeClick())
            focusButtonX = Math.Max(0, focusButtonX - 1);
        if (UpButton.TakeClick())
            focusButtonY = Math.Max(0, focusButtonY - 1);
        else if (DownButton.TakeClick())
            focusButtonY++;

        submitButtonDown = WentDown(submitButton);
    }

    protected sealed override void OnGui()
    {
        if (!Application.IsPlaying && !drawInEditorMode)
            return;

        Gui.Skin = skin;
        (LineHeightScale, left, top, controlX, controlY) = (1f, topLeft.X, topLeft.Y, 0, 0);
        if (drawCloseButton)
        {
            if (Button("CLOSE"))
                Enabled = false;
            NewLine();
        }

        DrawDebugGUI();

        if (!isFocusing)
            Gui.FocusControl(null);
        focusButtonY = Maths.Clamp(focusButtonY, 0, controlY);
        KeepFocusInRow();
        submitButtonDown = false;
    }

    /// <summary>Draws the panel's content, once a frame.</summary>
    protected abstract void DrawDebugGUI();

    /// <summary>For a kind's own use: the panel never calls it.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>True when it is clicked, or submitted while it has the focus.</summary>
    protected bool Button(string label, float width)
    {
        bool hasFocus = isFocusing && (focusButtonX, focusButtonY) == (controlX, controlY);
        if (hasFocus)
        {
            // Ahead of drawing, because every other panel takes the focus away again in its own pass.
            Gui.SetNextControlName(focusControlName);
            Gui.FocusControl(focusControlName);
        }

        controlX++;
        return Gui.Button(TakeSpace(width), label) || (hasFocus && submitButtonDown);
    }

    protected void NewLine()
    {
        top += verticleOffset + ScaledLineHeight;
        left = topLeft.X;
        KeepFocusInRow();
        controlX = 0;
        controlY++;
    }

    private static bool WentDown(string buttonName) =>
        !string.IsNullOrEmpty(buttonName) && Input.GetButtonDown(buttonName);

    private Rect TakeSpace(float width)
    {
        var rect = new Rect(left, top, width, ScaledLineHeight);
        left += width + horizontalOffset;
        return rect;
    }

    // In a row without buttons the column becomes -1, and nothing has the focus.
    private void KeepFocusInRow()
    {
        if (focusButtonY == controlY)
            focusButtonX = Math.Min(Math.Max(focusButtonX, 0), controlX - 1);
    }
}
