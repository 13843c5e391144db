/*
 * Fixes the generic event list's payload to a non-nullable transform.
 */
namespace Quillfen.Foundation;

public class KilnEventTransform : KilnEvent<Transform>;
