/*
 * Fixes the generic event list's payload to a non-nullable game object.
 */
namespace Quillfen.Foundation;

public class KilnEventGameObject : KilnEvent<GameObject>;
