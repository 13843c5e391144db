namespace Quillfen.World;

/// <summary>A component that adds one ability to the character controller on its object.</summary>
[Requires<EnhancedCharacterController>]
public abstract class CharacterMotorAddOn : Scriptling
{
    private EnhancedCharacterController? enhancedController;

    /// <summary>
    /// Found at its first use, so that an add-on's operations work before its hooks have run. One that was destroyed
    /// serves until the object has another, so handlers can always be taken off it.
    /// </summary>
    protected EnhancedCharacterController Character => enhancedController =
        enhancedController.OrNull()
        ?? GetComponent<EnhancedCharacterController>()
        ?? enhancedController
        ?? throw new InvalidOperationException($"'{Name}' has no {nameof(EnhancedCharacterController)}.");
}
