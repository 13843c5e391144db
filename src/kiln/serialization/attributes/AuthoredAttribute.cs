namespace Kiln;

/// <summary>
/// Marks a field, or a property that has a backing field, as data: scenes set it, instances copy it and JSON holds it.
/// Its name in data is its own, with a small first letter. Loading writes the storage and never calls a setter.
/// Public writable fields are data without the mark, unless they are <see cref="NonSerializedAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
