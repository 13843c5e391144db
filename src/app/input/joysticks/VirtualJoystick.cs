namespace Quillfen.App;

/// <summary>
/// A floating stick, worked by a finger or the left mouse button. Its centre goes where the finger lands, but keeps
/// clear of the borders and to the left half of the screen. Positions are screen pixels.
/// </summary>
public sealed class VirtualJoystick : VirtualJoystickBase
{
    private const float SmallestRadiusInches = 0.01f;

    [Authored] private float inchesForMaxStrength = 0.3f;

    /// <summary>The radius of the dead zone. The rest of the way is stretched back to 0..1.</summary>
    [Authored] private float noiseThresholdInches = 0.05f;

    /// <summary>The most that the strength changes in a scaled second.</summary>
    [Authored] private float maxStrengthSpeed = 999f;

    /// <summary>The gap kept between the stick's circle and the border.</summary>
    [Authored] private float borderSafeInches = 0.1f;

    /// <summary>Without this, the strength outlasts a release and the next touch takes it up.</summary>
    [Authored] private bool resetStrengthOnTouch = true;

    /// <summary>A finger beyond the radius drags the centre along. The mouse does not.</summary>
    [Authored] private bool centerFollowMaxStrength;

    /// <summary>While the finger rests, the centre moves so that the stick points in its snapped direction.</summary>
    [Authored] private bool alignCenterToFixedDir;

    [Authored] private bool backToPreferredPosOnRelease;

    /// <summary>From the bottom left corner, beyond the radius and the gap.</summary>
    [Authored] private Vector2 preferredPosBoundOffsetInInches = new(0.3f, 0.3f);

    /// <summary>A further offset, in fractions of the screen.</summary>
    [Authored] private Vector2 preferredPosBoundOffsetViewport;

    [Authored] private bool logInfo;

    private int trackingFingerId;
    private Vector2 strength;

    /// <summary>A press is announced before the stick is placed, and a release after it has come to rest.</summary>
    public event Action<bool>? PressStateChange;

    public override Vector2 Strength => strength;

    /// <summary>The finger's offset from the centre in radii, at most 1, without dead zone or rate limit.</summary>
    public Vector2 RawStrength { get; private set; }

    public Vector2 CenterPosition { get; private set; }

    public Vector2 FingerPosition { get; private set; }

    public bool IsPressed { get; private set; }

    public bool HaveBeenUsed => !CenterPosition.IsNear(Vector2.Zero);

    /// <summary>The radius at which the strength reaches 1. A write stores at least 0.01.</summary>
    public float InchesForMaxStrength
    {
        get => inchesForMaxStrength;
        set => inchesForMaxStrength = MathF.Max(value, SmallestRadiusInches);
    }

    public float PreferredPosX
    {
        get => preferredPosBoundOffsetInInches.X;
        set => preferredPosBoundOffsetInInches.X = value;
    }

    public float PreferredPosY
    {
        get => preferredPosBoundOffsetInInches.Y;
        set => preferredPosBoundOffsetInInches.Y = value;
    }

    public float PreferredPosViewportOffsetX
    {
        get => preferredPosBoundOffsetViewport.X;
        set => preferredPosBoundOffsetViewport.X = value;
    }

    public float PreferredPosViewportOffsetY
    {
        get => preferredPosBoundOffsetViewport.Y;
        set => preferredPosBoundOffsetViewport.Y = value;
    }

    private float MarginInches => inchesForMaxStrength + borderSafeInches;

    public void ResetFingerPosition()
    {
        FingerPosition = CenterPosition;
        strength = RawStrength = Vector2.Zero;
    }

    public void SetupJoystickAtPreferredPos()
    {
        strength = Vector2.Zero;
        SetupJoystickAt(ScreenInchesToPixels(preferredPosBoundOffsetInInches + new Vector2(MarginInches))
            + preferredPosBoundOffsetViewport * Screen.Size);
    }

    protected override void OnFirstFrame() => Rest();

    protected override void OnFrame()
    {
        if (Application.DeviceType == DeviceType.Handheld || Input.TouchCount > 0)
            FollowTouches();
        else
            FollowMouse();

        if (logInfo)
            Log.Info($"DPI with resolution scale = {ScreenDpiUtility.DpiWithResolutionScale}", this);
    }

    private void FollowTouches()
    {
        if (IsPressed && FindHeldTouch(trackingFingerId) is { } held)
        {
            MoveFinger(held.Position);
            MoveCenterAfter(held);
        }
        else if (IsPressed || !TakeNewTouches())
        {
            LetGo();
        }
    }

    /// <summary>
    /// Each touch that began in the area this frame places the stick in turn, with its own rate-limited step of the
    /// strength, and the last keeps it. False when there was none.
    /// </summary>
    private bool TakeNewTouches()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || !IsInArea(touch.Position))
                continue;

            trackingFingerId = touch.FingerId;
            if (IsPressed)
                SetupJoystickAt(touch.Position);
            else
                Press(touch.Position);
        }

        return IsPressed;
    }

    private void FollowMouse()
    {
        bool isHeld = Input.GetKey(KeyCode.Mouse0);
        if (isHeld && IsPressed)
            MoveFinger(Input.MousePosition);
        else if (isHeld && IsInArea(Input.MousePosition))
            Press(Input.MousePosition);
        else
            LetGo();
    }

    private void Press(Vector2 position)
    {
        IsPressed = true;
        PressStateChange?.Invoke(true);
        SetupJoystickAt(position);
    }

    private void LetGo()
    {
        bool wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed && resetStrengthOnTouch)
            strength = Vector2.Zero;
        Rest();
        if (wasPressed)
            PressStateChange?.Invoke(false);
    }

    private void Rest()
    {
        if (backToPreferredPosOnRelease)
            SetupJoystickAtPreferredPos();
    }

    private void SetupJoystickAt(Vector2 position)
    {
        Vector2 wanted = ScreenPixelToInches(resetStrengthOnTouch ? position : position - OffsetOf(RawStrength));
        Vector2 room = ScreenPixelToInches(Screen.Size * ViewportArea.LeftHalf.Size);
        var margin = new Vector2(MarginInches);

        // On a screen too small for both bounds, the lower one wins.
        CenterPosition = ScreenInchesToPixels(Vector2.Max(Vector2.Min(wanted, room - margin), margin));
        MoveFinger(position);
    }

    private void MoveFinger(Vector2 position)
    {
        FingerPosition = position;
        UpdateStrength();
    }

    private void MoveCenterAfter(Touch touch)
    {
        if (RawStrength.IsNear(Vector2.Zero))
            return;

        if (centerFollowMaxStrength)
            CenterPosition = FingerPosition - OffsetOf(RawStrength);
        if (HasFixedDirections && alignCenterToFixedDir && touch.Phase == TouchPhase.Stationary)
            CenterPosition = FingerPosition - OffsetOf(StrengthDirFixed.Normalized * RawStrength.Length());
    }

    private void UpdateStrength()
    {
        Vector2 inches = ScreenPixelToInches(FingerPosition - CenterPosition);
        RawStrength = inches.Normalized * Maths.InverseLerp(0f, inchesForMaxStrength, inches.Length());

        Vector2 target = RawStrength.IsNear(Vector2.Zero)
            ? Vector2.Zero
            : RawStrength.Normalized
                * Maths.InverseLerp(noiseThresholdInches / inchesForMaxStrength, 1f, RawStrength.Length());
        strength = Vector2.MoveTowards(strength, target, maxStrengthSpeed * Clock.DeltaTime);
    }

    /// <summary>The pixels from the centre to a finger that gives this raw strength.</summary>
    private Vector2 OffsetOf(Vector2 rawStrength) => ScreenInchesToPixels(rawStrength * inchesForMaxStrength);
}
