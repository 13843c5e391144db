/*
 * Fixes the entry's value type to int for PlistDictionary.Ints; Value starts as 0.
 */
namespace Quillfen.App;

public sealed class PlistInt : PlistEntry<int>;
