/*
 * Keeps the held state of this frame and the last, whose difference shows a press or release.
 */
namespace Kiln;

/// <summary>The state of one named button.</summary>
internal sealed class ButtonState(ButtonBinding binding)
{
    public bool IsHeld { get; private set; }

    public bool WasHeld { get; private set; }

    public void Advance(IControlSource devices) => (WasHeld, IsHeld) = (IsHeld, devices.IsAnyHeld(binding.Keys));
}
