/*
 * Fixes the generic event list's payload to a single colour.
 */
namespace Quillfen.Foundation;

public class KilnEventColor : KilnEvent<Color>;
