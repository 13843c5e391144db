/*
 * Fixes the generic event list's payload to a two-component vector.
 */
namespace Quillfen.Foundation;

public class KilnEventVector2 : KilnEvent<Vector2>;
