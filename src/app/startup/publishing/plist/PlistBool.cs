/*
 * Fixes the entry's value type to bool for PlistDictionary.Bools; Value starts as false.
 */
namespace Quillfen.App;

public sealed class PlistBool : PlistEntry<bool>;
