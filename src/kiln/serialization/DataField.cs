/*
 * Wraps one reflected field as a unit of data. From decides whether a field counts as data and
 * under which name, then Get and Set move values straight through the stored field, so property
 * accessors do not run. The codec and the nullability are worked out on first use and kept.
 */
using System.Reflection;

namespace Kiln;

/// <summary>One field that is data. See <see cref="AuthoredAttribute"/>.</summary>
internal sealed class DataField
{
    private const string BackingFieldEnd = ">k__BackingField";

    private readonly FieldInfo storage;
    private bool? isDeclaredNullable;

    private DataField(FieldInfo storage, MemberInfo declaration, string name)
    {
        this.storage = storage;
        Name = char.ToLowerInvariant(name[0]) + name[1..];
        FormerNames = [.. declaration.GetCustomAttributes<FormerNameAttribute>().Select(former => former.Name)];
    }

    public string Name { get; }

    public string[] FormerNames { get; }

    public Type Type => storage.FieldType;

    public Codec Codec => field ??= Codec.For(Type);

    /// <summary>A field declared with a question mark stays null where any other gets a default instance.</summary>
    public bool IsDeclaredNullable =>
        isDeclaredNullable ??= new NullabilityInfoContext().Create(storage).WriteState == NullabilityState.Nullable;

    /// <summary>Null when the field is not data.</summary>
    public static DataField? From(FieldInfo field)
    {
        string name = field.Name;
        MemberInfo declaration = field;
        if (name.EndsWith(BackingFieldEnd, StringComparison.Ordinal))
        {
            // For "<Speed>k__BackingField" this drops the leading bracket and the ending, which
            // leaves "Speed"; the constructor then makes it "speed". The property is looked up
            // because marks such as FormerNameAttribute sit there and not on its backing field.
            name = name[1..^BackingFieldEnd.Length];
            declaration = field.DeclaringType!.GetProperty(name, DataType.Declared) ?? declaration;
        }

        // A private or read-only field needs the mark, and the mark also wins over
        // NonSerializedAttribute.
        bool isData = field.IsDefined(typeof(AuthoredAttribute))
            || declaration.IsDefined(typeof(AuthoredAttribute))
            || (field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(NonSerializedAttribute)));
        return isData ? new DataField(field, declaration, name) : null;
    }

    public object? Get(object owner) => storage.GetValue(owner);

    public void Set(object owner, object? value) => storage.SetValue(owner, value);
}
