namespace Quillfen.Foundation;

/// <summary>An event list that passes a texture.</summary>
public sealed class KilnEventTexture : KilnEvent<Texture?>;
