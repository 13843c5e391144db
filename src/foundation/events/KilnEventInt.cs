/*
 * Fixes the generic event list's payload to a single integer.
 */
namespace Quillfen.Foundation;

public class KilnEventInt : KilnEvent<int>;
