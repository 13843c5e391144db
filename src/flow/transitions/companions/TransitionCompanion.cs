namespace Quillfen.Flow;

/// <summary>A component that works with the transition on its own object.</summary>
public abstract class TransitionCompanion : Scriptling
{
    /// <summary>Looked up at every use.</summary>
    public TransitionManager? Transition => GetComponent<TransitionManager>();
}
