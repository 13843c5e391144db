/*
 * Element type of PropertyModifierGroup.Strings; Value starts as null, while PropertyPath starts
 * empty.
 */
namespace Quillfen.App;

public sealed class StringPropertyModifier : BasePropertyModifier<string>;
