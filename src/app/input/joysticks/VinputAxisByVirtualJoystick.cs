namespace Quillfen.App;

/// <summary>Writes the snapped strength of the stick on this object to two virtual axes of player 0.</summary>
[Requires<VirtualJoystickBase>]
public sealed class VinputAxisByVirtualJoystick : Scriptling
{
    [Authored] private string xAxisName = "Horizontal";
    [Authored] private string yAxisName = "Vertical";
    [Authored] private bool overrideValue;

    private VirtualJoystickBase? joystick;

    protected override void OnFirstFrame() => joystick = GetComponent<VirtualJoystickBase>();

    protected override void OnFrame()
    {
        if (joystick.IsMissing())
            return;

        Vector2 strength = joystick.StrengthDirFixed;
        Vinput.SetAxis(xAxisName, strength.X, overrideValue);
        Vinput.SetAxis(yAxisName, strength.Y, overrideValue);
    }
}
