/*
 * Fixes the generic event list's payload to a single Boolean.
 */
namespace Quillfen.Foundation;

public class KilnEventBool : KilnEvent<bool>;
