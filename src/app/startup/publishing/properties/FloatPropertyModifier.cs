/*
 * Element type of PropertyModifierGroup.Floats; an unset Value cannot be told from 0.
 */
namespace Quillfen.App;

public sealed class FloatPropertyModifier : BasePropertyModifier<float>;
