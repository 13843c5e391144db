namespace Quillfen.App;

/// <summary>Reads a name from player 0 of <see cref="Vinput"/>, or else straight from the devices.</summary>
internal readonly struct NamedInput(string name, bool useVinput)
{
    public float Axis => useVinput ? Vinput.GetAxis(name) : Input.GetAxis(name);

    public bool IsHeld => useVinput ? Vinput.GetButton(name) : Input.GetButton(name);

    public bool WentDown => useVinput ? Vinput.GetButtonDown(name) : Input.GetButtonDown(name);

    public bool WentUp => useVinput ? Vinput.GetButtonUp(name) : Input.GetButtonUp(name);
}
