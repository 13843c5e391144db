namespace Kiln;

/// <summary>
/// Answers the <see cref="InputModule"/>'s questions about navigation axes and buttons, in place of the devices. It
/// takes effect through the module's input override.
/// </summary>
public class InputAdapter : Scriptling
{
    public virtual float GetAxisRaw(string axisName) => Input.GetAxisRaw(axisName);

    public virtual bool GetButtonDown(string buttonName) => Input.GetButtonDown(buttonName);
}
