namespace Quillfen.Desktop;

/// <summary>The game cannot run here. The message is all that the player is shown.</summary>
internal sealed class StartupException(string message) : Exception(message);
