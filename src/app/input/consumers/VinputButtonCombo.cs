/*
 * Checks the button expected at currentInputIndex whenever some button is down, and lets
 * ComboProgress move the index on or back to 0. The steps come from the actions if there are any,
 * otherwise from the plain names. AnyButtonDown covers all players, so another player's press also
 * starts the combo over.
 */
namespace Quillfen.App;

/// <summary>Raises an event when virtual buttons are pressed in order, however slowly, with no other between.</summary>
public sealed class VinputButtonCombo : Scriptling
{
    [Authored] private int playerId;

    [Header("Prefer action sequence")]
    [Authored] private List<VinputActionAsset?> buttonActionSequence = [];

    [Authored] private List<string> buttonSequence = [];

    [Authored] public KilnEvent OnComboComplete { get; private set; } = new();

    [Authored] private VinputInteractableController interactableController = new();

    private int currentInputIndex;

    private bool UsesActions => buttonActionSequence.Count > 0;

    private int Length => UsesActions ? buttonActionSequence.Count : buttonSequence.Count;

    /// <summary>
    /// The bounds check matters when the sequence in use becomes shorter than the progress already
    /// made.
    /// </summary>
    private string ExpectedName => currentInputIndex >= Length ? ""
        : UsesActions ? buttonActionSequence[currentInputIndex]
        : buttonSequence[currentInputIndex];

    protected override void OnFirstFrame() => interactableController.Initialize(GameObject);

    protected override void OnFrame()
    {
        if (Length == 0)
            return;

        if (!interactableController.IsInteractable)
        {
            // Progress does not survive a closed gate: the combo begins again at its first step.
            currentInputIndex = 0;
        }
        else if (Vinput.AnyButtonDown
            && ComboProgress.Advance(ref currentInputIndex, Length, Vinput.GetButtonDown(playerId, ExpectedName)))
        {
            OnComboComplete.Invoke();
        }
    }
}
