namespace Quillfen.Foundation;

/// <summary>Made by <see cref="Messenger"/> to empty the bus when the scene that holds it goes.</summary>
public sealed class MessengerHelper : Scriptling
{
    private static readonly PerRun<bool> Quitting = new();

    public static bool IsQuitingApplication => Quitting.Value;

    protected override void OnApplicationQuit() => Quitting.Value = true;

    protected override void OnDestroy() => Messenger.CleanUp();
}
