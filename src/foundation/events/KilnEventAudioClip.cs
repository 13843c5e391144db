/*
 * Fixes the generic event list's payload to an optional audio clip.
 */
namespace Quillfen.Foundation;

public class KilnEventAudioClip : KilnEvent<AudioClip?>;
