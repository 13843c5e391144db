namespace Quillfen.App;

/// <summary>Lets shortcuts fall silent together with the UI, whose input module is disabled to block input.</summary>
internal static class InputModuleGate
{
    /// <summary>False without an event system too.</summary>
    public static bool IsOpen => EventSystem.Current?.CurrentInputModule is { IsActiveAndEnabled: true };
}
