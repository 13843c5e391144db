/*
 * Drives one transition manager by hand: OnFrame polls the keys, DrawDebugGUI draws the state and
 * the buttons, and both leave a missing transition alone.
 */
namespace Quillfen.App;

/// <summary>Shows a transition's state, and plays it in and out with two buttons or the keys I and O.</summary>
public sealed class TransitionManagerTester : EasyDebugGui
{
    private const float StateWidth = 200f;
    private const float ButtonWidth = 50f;

    [Authored] private TransitionManager? transition;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.GetKeyDown(KeyCode.I))
            transition.OrNull()?.TransitionIn();
        if (Input.GetKeyDown(KeyCode.O))
            transition.OrNull()?.TransitionOut();
    }

    protected override void DrawDebugGUI()
    {
        if (transition.IsMissing())
            return;

        Label($"{transition.Name} [{transition.State}]", StateWidth);
        if (Button("In", ButtonWidth))
            transition.TransitionIn();
        if (Button("Out", ButtonWidth))
            transition.TransitionOut();
    }

    /// <summary>
    /// Keeps a transition that is already assigned and otherwise looks on the same object. OrNull
    /// makes a missing reference count as null, so that the fallback is reached.
    /// </summary>
    protected override void OnAddedInEditor() => transition = transition.OrNull() ?? GetComponent<TransitionManager>();
}
