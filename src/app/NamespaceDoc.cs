namespace Quillfen.App;

/// <summary>Start-up, languages, settings, virtual input, sound and the player's interface.</summary>
internal static class NamespaceDoc;
