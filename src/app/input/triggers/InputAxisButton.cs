namespace Quillfen.App;

/// <summary>Treats one end of an axis as a button, which clicks when pressed and again and again while held.</summary>
public sealed class InputAxisButton : Scriptling
{
    [Authored] private string axisName = "Horizontal";
    [Authored, Range(0.1f, 1f)] private float pressMinAxisValue = 1f;

    /// <summary>Watches the negative end.</summary>
    [Authored] private bool invert;

    /// <summary>Scaled seconds before the first repeat.</summary>
    [Authored] private float repeatDelay = 0.5f;

    [Authored] private float repeatInterval = 0.2f;

    /// <summary>Counts as released while there is an event system whose input module is disabled.</summary>
    [Authored] private bool activeByInputModule = true;

    [Authored] private bool useVinput;

    [Authored] public KilnEvent OnPress { get; private set; } = new();

    [Authored] public KilnEvent OnRelease { get; private set; } = new();

    [Authored] private bool logInfo;

    private float timeSinceLastClick;
    private int repeatTimes;

    /// <summary>Raised just before <see cref="OnPress"/>, for repeats too.</summary>
    public event Action<InputAxisButton>? Clicked;

    public bool IsPressed
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Click();
            else
                OnRelease.Invoke();
        }
    }

    private float AxisValue => new NamedInput(axisName, useVinput).Axis;

    protected override void OnFrame()
    {
        bool isListening = !activeByInputModule || EventSystem.Current is null || InputModuleGate.IsOpen;
        IsPressed = isListening && (invert ? -AxisValue : AxisValue) >= pressMinAxisValue;
        if (IsPressed)
            Repeat();
        else
            (timeSinceLastClick, repeatTimes) = (0f, 0);

        if (logInfo)
            Log.Info($"Input {axisName} value = {AxisValue}", this);
    }

    private void Repeat()
    {
        timeSinceLastClick += Clock.DeltaTime;
        if (timeSinceLastClick < (repeatTimes == 0 ? repeatDelay : repeatInterval))
            return;

        Click();
        timeSinceLastClick = 0f;
        repeatTimes++;
    }

    private void Click()
    {
        Clicked?.Invoke(this);
        OnPress.Invoke();
    }
}
