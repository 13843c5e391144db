/*
 * Fixes the entry's value type to string for PlistDictionary.Strings; Value starts as null, unlike
 * Key.
 */
namespace Quillfen.App;

public sealed class PlistString : PlistEntry<string>;
