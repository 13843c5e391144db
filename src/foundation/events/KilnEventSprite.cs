namespace Quillfen.Foundation;

/// <summary>An event list that passes a sprite.</summary>
public sealed class KilnEventSprite : KilnEvent<Sprite?>;
