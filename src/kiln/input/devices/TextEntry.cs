namespace Kiln;

/// <summary>
/// Whether a text field has the keyboard. A field claims it anew in every frame, so one that vanishes cannot keep it.
/// </summary>
internal static class TextEntry
{
    private static readonly PerRun<(bool IsClaimed, bool IsActive)> State = new();

    /// <summary>Whether a field claimed the keyboard in the frame before.</summary>
    public static bool IsActive => State.Value.IsActive;

    public static void Claim() => State.Value.IsClaimed = true;

    public static void Advance()
    {
        var (isClaimed, wasActive) = State.Value;
        State.Value = (false, isClaimed);
        if (isClaimed != wasActive)
            Engine.Host.Input.SetTextEntry(isClaimed);
    }
}
