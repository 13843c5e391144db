namespace Quillfen.Foundation;

/// <summary>
/// Makes a reading from elsewhere observable. It polls every frame, on every read while enabled, and on activation,
/// which raises the change event even for an unchanged reading. While disabled it gives the last reading.
/// </summary>
public abstract class NumberBehaviourSyncBase : NumberBehaviour
{
    private float lastSyncValue;

    public override float ValueAsFloat
    {
        get
        {
            if (Enabled)
                CheckValueChange();
            return lastSyncValue;
        }
        set
        {
            OnValueSet(value);
            CheckValueChange();
        }
    }

    /// <summary>The current reading.</summary>
    public abstract float SyncValue();

    /// <summary>Passes a written value on to the source. Unless a kind does so, writes have no effect.</summary>
    protected virtual void OnValueSet(float value)
    {
    }

    protected override void OnActivate() => CheckValueChange(forceInvokeEvent: true);

    protected override void OnFrame() => CheckValueChange();

    protected void CheckValueChange(bool forceInvokeEvent = false)
    {
        // Equals holds for two NaNs. With == a handler that reads a NaN would set off the next change, without end.
        float reading = SyncValue();
        if (reading.Equals(lastSyncValue) && !forceInvokeEvent)
            return;

        float previous = lastSyncValue;
        lastSyncValue = reading;
        OnValueAsFloatChanged(reading - previous);
    }
}
