namespace Quillfen.Persistence;

/// <summary>While active, passes the changes of a string asset on to an event list.</summary>
public sealed class SavableStringAssetEventTrigger : Scriptling
{
    [Authored] private SavableStringAsset? savableStringAsset;

    // Despite the name, at every activation.
    [Authored] private bool invokeEventOnAwake = true;

    [Authored] public KilnEventString OnValueChange { get; private set; } = new();

    protected override void OnActivate()
    {
        savableStringAsset.OrNull()?.Savable.ValueChanged += Announce;
        if (invokeEventOnAwake && savableStringAsset.IsPresent())
            OnValueChange.Invoke(savableStringAsset.Value);
    }

    protected override void OnDeactivate() => savableStringAsset.OrNull()?.Savable.ValueChanged -= Announce;

    private void Announce(Savable<string?> savable, string? oldValue) => OnValueChange.Invoke(savable.Value ?? "");
}
