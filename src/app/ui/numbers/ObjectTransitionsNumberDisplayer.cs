/*
 * Each write goes through the whole array, sending the first transitions in and the rest out,
 * whatever state they were in before. The array order therefore decides which ones light up first.
 */
namespace Quillfen.App;

/// <summary>Shows a number, rounded, as that many transitions that are in: stars, hearts or crash marks.</summary>
public sealed class ObjectTransitionsNumberDisplayer : NumberDisplayer
{
    [Authored] private TransitionManager?[] transitions = [];

    protected override void Display(float value)
    {
        int count = Maths.RoundToInt(value);
        for (int i = 0; i < transitions.Length; i++)
        {
            // With five entries, 3.2 rounds to 3: indexes 0 to 2 go in, 3 and 4 go out. A missing
            // entry still takes up its place.
            if (i < count)
                transitions[i].OrNull()?.TransitionIn();
            else
                transitions[i].OrNull()?.TransitionOut();
        }

        // Out of range, the loop has already shown none or all.
        if (count < 0 || count > transitions.Length)
            Log.Warning($"Display value {value} out of display range: 0~{transitions.Length}", GameObject);
    }

    protected override void OnAddedInEditor() => transitions = [.. GetComponentsInChildren<TransitionManager>()];
}
