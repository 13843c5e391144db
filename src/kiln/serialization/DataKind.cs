/*
 * Names the kinds of JSON value; true and false share Flag.
 */
namespace Kiln;

internal enum DataKind
{
    Null,
    Flag,
    Number,
    Text,
    List,
    Map,
}
