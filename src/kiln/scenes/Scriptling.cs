using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>
/// A component with hooks. A hook that a class does not override costs nothing, and an exception in one is logged
/// with its object while the loop goes on.
/// </summary>
public abstract partial class Scriptling : Component
{
    /// <summary>Where this script stands in each <see cref="HookList"/> that holds it.</summary>
    internal InlineArray4<int> Slots;

    [Authored] private bool enabled = true;

    private Stage stage;
    private bool isActivated;
    private bool isInterrupted;
    private bool isDying;

    protected Scriptling() => Kind = ScriptType.Of(GetType());

    private enum Stage : byte
    {
        New,
        Creating,
        Created,
        Gone,
    }

    /// <summary>The component's own switch. The activation or deactivation hook runs inside a write.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            SyncActivation();
        }
    }

    public bool IsActiveAndEnabled => enabled && !isDying && GameObject.ActiveInHierarchy;

    internal ScriptType Kind { get; }

    internal bool IsActivated => isActivated;

    internal bool IsCreated => stage is Stage.Creating or Stage.Created;

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>True while the script is in the lists of its repeating hooks.</summary>
    internal bool IsScheduled { get; set; }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component becomes both enabled and active.</summary>
    protected virtual void OnActivate() { }

    /// <summary>
    /// Once, while enabled, before the first of any repeating hook. Start a routine here to take longer.
    /// </summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step. <see cref="Clock.DeltaTime"/> reads as the step.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>
    /// After each physics step, for every pair of colliders by which this object's rigid body touches.
    /// </summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook and routine, before drawing.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>The immediate-mode GUI pass.</summary>
    protected virtual void OnGui() { }

    /// <summary>Once for each <see cref="OnActivate"/>, also ahead of destruction.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Only if <see cref="OnCreate"/> ran. The component and its object are still present.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnApplicationPause(bool isPaused) { }

    /// <summary>Reaches every created component before anything is torn down.</summary>
    protected virtual void OnApplicationQuit() { }

    /// <summary>An authoring tool has just added or reset the component. Play never calls this.</summary>
    protected virtual void OnAddedInEditor() { }

    /// <summary>An authoring tool has just changed a field. Play never calls this.</summary>
    protected virtual void OnEdited() { }

    /// <summary>Only while gizmos are switched on.</summary>
    protected virtual void OnDrawGizmos() { }

    /// <summary>Only while gizmos are switched on and the object is selected.</summary>
    protected virtual void OnDrawGizmosSelected() { }

    internal void RunPhysicsStep() => OnPhysicsStep();

    internal void RunContact(Contact contact) => OnContact(contact);

    internal void RunFrame() => OnFrame();

    internal void RunAfterFrame() => OnAfterFrame();

    internal void RunGui() => OnGui();

    /// <summary>Runs one of the occasional hooks, logging what it throws.</summary>
    internal void Run(Hooks hook, bool flag = false)
    {
        if (!Kind.Has(hook))
            return;

        try
        {
            switch (hook)
            {
                case Hooks.Create: OnCreate(); break;
                case Hooks.Activate: OnActivate(); break;
                case Hooks.FirstFrame: OnFirstFrame(); break;
                case Hooks.Deactivate: OnDeactivate(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.ApplicationFocus: OnApplicationFocus(flag); break;
                case Hooks.ApplicationPause: OnApplicationPause(flag); break;
                case Hooks.ApplicationQuit: OnApplicationQuit(); break;
                case Hooks.AddedInEditor: OnAddedInEditor(); break;
                case Hooks.Edited: OnEdited(); break;
                case Hooks.DrawGizmos: OnDrawGizmos(); break;
                case Hooks.DrawGizmosSelected: OnDrawGizmosSelected(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void EnsureCreated()
    {
        if (stage != Stage.New || isDying || !GameObject.ActiveInHierarchy)
            return;
        if (!Application.IsPlaying && !Kind.RunsInEditMode)
            return;

        stage = Stage.Creating;
        Run(Hooks.Create);
        if (stage == Stage.Creating)
            stage = Stage.Created;
    }

    /// <summary>
    /// The object has gone inactive. Having lost its routines, the script hears of that even if another's hook brings
    /// the object back first.
    /// </summary>
    internal void Interrupt()
    {
        isInterrupted = isActivated;
        StopAllRoutines();
    }

    /// <summary>Runs whichever of creation, activation and deactivation is due.</summary>
    internal void SyncActivation()
    {
        EnsureCreated();
        if (isActivated && (isInterrupted || !IsActiveAndEnabled))
        {
            (isActivated, isInterrupted) = (false, false);
            Engine.Current.Scripts.Remove(this);
            Run(Hooks.Deactivate);
        }

        if (!isActivated && stage == Stage.Created && IsActiveAndEnabled)
        {
            isActivated = true;
            Engine.Current.Scripts.Add(this);
            Run(Hooks.Activate);
        }
    }

    internal void NotifyDestroyed()
    {
        isDying = true;
        SyncActivation();
        StopAllRoutines();

        bool wasCreated = IsCreated;
        stage = Stage.Gone;
        if (wasCreated)
            Run(Hooks.Destroy);
    }

    private protected sealed override void TearDown()
    {
        if (isDying)
            return;

        NotifyDestroyed();
        GameObject.RemoveComponent(this);
        IsDestroyed = true;
    }
}
