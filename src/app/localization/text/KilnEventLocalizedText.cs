namespace Quillfen.App;

/// <summary>An event list that passes a <see cref="LocalizedText"/>.</summary>
public sealed class KilnEventLocalizedText : KilnEvent<LocalizedText?>;
