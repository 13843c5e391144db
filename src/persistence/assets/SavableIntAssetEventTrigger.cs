namespace Quillfen.Persistence;

/// <summary>While active, passes the changes of an int asset on to event lists.</summary>
public sealed class SavableIntAssetEventTrigger : Scriptling
{
    [Authored] private SavableIntAsset? savableIntAsset;

    // Despite the name, at every activation.
    [Authored] private bool invokeEventOnAwake = true;

    [Authored] public KilnEventInt OnValueChange { get; private set; } = new();

    [Authored] public KilnEventBool OnValueAsBoolChange { get; private set; } = new();

    protected override void OnActivate()
    {
        if (savableIntAsset.OrNull()?.Savable is not { } savable)
            return;

        savable.ValueChanged += Announce;
        if (invokeEventOnAwake)
            Announce(savable, savable.Value);
    }

    protected override void OnDeactivate() => savableIntAsset.OrNull()?.Savable.ValueChanged -= Announce;

    private void Announce(Savable<int> savable, int oldValue)
    {
        OnValueChange.Invoke(savable.Value);
        OnValueAsBoolChange.Invoke(savable.Value > 0);
    }
}
