/*
 * Element type of PropertyModifierGroup.Ints; an unset Value cannot be told from 0.
 */
namespace Quillfen.App;

public sealed class IntPropertyModifier : BasePropertyModifier<int>;
