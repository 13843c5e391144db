namespace Quillfen.App;

/// <summary>A virtual axis as a number; 0 while the gate is closed. The range -1..1 does not clamp it.</summary>
public sealed class VinputAxisNumberSync : NumberBehaviourSyncBase
{
    [Authored] private VinputActionAsset? axisAction;
    [Authored, InvisibleByRefPropertyNotNull(nameof(axisAction))] private string axisName = "Submit";
    [Authored] private int playerId;
    [Authored] private VinputInteractableController interactableController = new();

    public override float MaxValueAsFloat
    {
        get => 1f;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => -1f;
        set { }
    }

    public override float SyncValue() => interactableController.IsInteractable
        ? Vinput.GetAxis(playerId, VinputActionAsset.NameOr(axisAction, axisName))
        : 0f;

    protected override void OnFirstFrame() => interactableController.Initialize(GameObject);
}
