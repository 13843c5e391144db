namespace Quillfen.App;

/// <summary>An event list that passes a sound choice on.</summary>
public sealed class KilnEventAudioClipSetting : KilnEvent<AudioClipSetting>;
