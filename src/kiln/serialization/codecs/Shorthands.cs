/*
 * Finds a type's static factory methods by attribute and builds a value from a shorter way of
 * writing it. Read picks the first factory whose parameter matches the node's kind, lets that
 * parameter's codec convert the node and calls the factory with the result.
 */
using System.Reflection;

namespace Kiln;

/// <summary>A type's <see cref="ShorthandAttribute"/> factories.</summary>
internal sealed class Shorthands(Type type)
{
    private readonly MethodInfo[] factories =
    [
        .. type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(ShorthandAttribute))),
    ];

    /// <summary>Null when no factory takes the node's kind of value.</summary>
    public object? Read(DataNode node, DataReader reader)
    {
        foreach (MethodInfo factory in factories)
        {
            Type parameter = factory.GetParameters()[0].ParameterType;
            // The first match decides, as it returns or throws, so a second factory for the same
            // kind is not reached.
            if (KindOf(parameter) != node.Kind)
                continue;

            try
            {
                object? argument = Codec.For(parameter).Read(node, null, reader);
                // DoNotWrapExceptions lets a factory's FormatException reach the catch below as
                // itself, not inside a TargetInvocationException.
                return factory.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            }
            catch (FormatException exception)
            {
                throw reader.Error(node, exception.Message.TrimEnd('.'));
            }
        }

        return null;
    }

    private static DataKind KindOf(Type parameter) => Codec.For(parameter) switch
    {
        ListCodec => DataKind.List,
        ValueCodec => DataKind.List,
        ScalarCodec when parameter == typeof(bool) => DataKind.Flag,
        ScalarCodec when parameter != typeof(string) => DataKind.Number,
        _ => DataKind.Text,
    };
}
