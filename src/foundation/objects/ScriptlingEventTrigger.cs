namespace Quillfen.Foundation;

/// <summary>Hands three moments of a component's life to scene data.</summary>
public class ScriptlingEventTrigger : Scriptling
{
    [Authored] private KilnEvent onStart = new();
    [Authored] private KilnEvent onDisable = new();
    [Authored] private KilnEvent onDestroy = new();

    /// <summary>Removes this component, not its object.</summary>
    public void DestroySelf() => Destroy();

    protected override void OnFirstFrame() => onStart.Invoke();

    protected override void OnDeactivate() => onDisable.Invoke();

    protected override void OnDestroy() => onDestroy.Invoke();
}
