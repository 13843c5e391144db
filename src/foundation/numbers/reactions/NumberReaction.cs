namespace Quillfen.Foundation;

/// <summary>
/// Turns the changes of one number into scene events, from activation to deactivation. It reacts to the state found
/// at activation before it starts to listen.
/// </summary>
public abstract class NumberReaction : Scriptling
{
    private NumberWatch Watch => field ??= new(HandleChange);

    /// <summary>The number that scene data names.</summary>
    protected abstract NumberBehaviour? Watched { get; }

    protected virtual void ReactToActivation(NumberBehaviour number)
    {
    }

    protected abstract void ReactToChange(NumberBehaviour number, float amount);

    protected override void OnActivate()
    {
        if (Watched.OrNull() is { } number)
            ReactToActivation(number);

        // The reaction may have switched this very object off.
        if (IsActiveAndEnabled)
            Listen();
    }

    protected override void OnDeactivate() => StopListening();

    protected void Listen() => Watch.Follow(Watched);

    protected void StopListening() => Watch.Clear();

    private void HandleChange(NumberBehaviour number, float amount)
    {
        // One that was pointed at a number while inactive gets no deactivation before it is destroyed.
        if (IsDestroyed)
            StopListening();
        else
            ReactToChange(number, amount);
    }
}
