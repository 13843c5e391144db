/*
 * Reads the active scene's name at each question and reports scene changes to listeners while
 * activated.
 */
namespace Quillfen.Flow;

/// <summary>Met while the active scene bears one of the listed names.</summary>
public sealed class SwitchConditionActiveScene : SwitchConditionValueInList<string>
{
    [Authored] private bool switchOnActiveSceneChange = true;

    protected override string CurrentValue => Scenes.Active.Name;

    protected override string ValueTypeName => "当前激活场景名";

    protected override void OnActivate() => Scenes.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDeactivate() => Scenes.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene previous, Scene current)
    {
        // With the flag off the answer still follows the scene, but listeners are not told to ask
        // again.
        if (switchOnActiveSceneChange)
            OnConditionChanged();
    }
}
