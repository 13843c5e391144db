/*
 * Element type of PropertyModifierGroup.Bools; Value is not nullable, so an unset one reads as
 * false.
 */
namespace Quillfen.App;

public sealed class BoolPropertyModifier : BasePropertyModifier<bool>;
