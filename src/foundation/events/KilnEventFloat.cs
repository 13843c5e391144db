/*
 * Fixes the generic event list's payload to a single float.
 */
namespace Quillfen.Foundation;

public class KilnEventFloat : KilnEvent<float>;
