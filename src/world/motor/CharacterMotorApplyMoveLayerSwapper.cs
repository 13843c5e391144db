namespace Quillfen.World;

/// <summary>
/// Keeps the character on its own layer only while it moves, and on another between moves. So what stops the character
/// and what runs into it can differ.
/// </summary>
public sealed class CharacterMotorApplyMoveLayerSwapper : CharacterMotorAddOn
{
    [Authored] public int NotApplyMoveLayer { get; set; } = 14;

    /// <summary>Replaced at creation by the layer that the object has then.</summary>
    [Authored] public int ApplyMoveLayer { get; set; } = 16;

    protected override void OnCreate() => ApplyMoveLayer = GameObject.Layer;

    protected override void OnActivate()
    {
        Character.BeforeApplyMove += HandleBeforeApplyMove;
        Character.AfterApplyMove += HandleAfterApplyMove;
    }

    protected override void OnDeactivate()
    {
        Character.BeforeApplyMove -= HandleBeforeApplyMove;
        Character.AfterApplyMove -= HandleAfterApplyMove;
    }

    private void HandleBeforeApplyMove(EnhancedCharacterController controller, Vector3 totalMotion) =>
        GameObject.Layer = ApplyMoveLayer;

    private void HandleAfterApplyMove(EnhancedCharacterController controller, Vector3 totalMotion) =>
        GameObject.Layer = NotApplyMoveLayer;
}
