/*
 * Fixes the generic event list's payload to a three-component vector.
 */
namespace Quillfen.Foundation;

public class KilnEventVector3 : KilnEvent<Vector3>;
