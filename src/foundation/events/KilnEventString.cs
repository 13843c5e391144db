/*
 * Fixes the generic event list's payload to a non-nullable string.
 */
namespace Quillfen.Foundation;

public class KilnEventString : KilnEvent<string>;
