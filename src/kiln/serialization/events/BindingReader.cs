using System.Reflection;

namespace Kiln;

/// <summary>
/// Reads { "target": ..., "call": ..., "arg": ... } and chooses the operation. Without "arg" an operation that takes
/// the event's argument goes before one that takes none. "ref" stands for "arg" where a path must not be taken as text.
/// </summary>
internal static class BindingReader
{
    public static EventBinding Read(DataNode node, Type? eventArgument, DataReader reader)
    {
        reader.Expect(node, DataKind.Map);
        if (node.Members.Keys.FirstOrDefault(key => key is not ("target" or "call" or "arg" or "ref")) is { } unknown)
            throw reader.Error(node, $"a binding has no field '{unknown}' (it has: target, call, arg, ref)");
        if (node["target"] is not { Kind: DataKind.Text } targetNode || node["call"] is not { } callNode)
            throw reader.Error(node, "a binding needs a \"target\" and a \"call\"");

        var target = reader.Read<KilnObject>(targetNode, "target");
        string name = reader.Read<string>(callNode, "call");
        Operation[] operations = FindOperations(target.GetType(), name);
        if (operations.Length == 0)
            throw reader.Error(node, $"{target} has no public operation '{name}'");

        if ((node["ref"] ?? node["arg"]) is { } constant)
            return BindConstant(target, operations, constant, isReference: node["ref"] is not null, reader);

        Operation? chosen = operations
            .Where(each => eventArgument is not null && each.Parameter is { } type
                && EventBinding.Accepts(type, eventArgument))
            .OrderBy(each => each.Parameter != eventArgument)
            .FirstOrDefault() ?? Array.Find(operations, each => !each.NeedsArgument);
        return chosen is null
            ? throw reader.Error(node, $"'{name}' of {target} needs an \"arg\" of type {operations[0].Parameter?.Name}")
            : new EventBinding(target, chosen.Method);
    }

    private static EventBinding BindConstant(
        KilnObject target, Operation[] operations, DataNode constant, bool isReference, DataReader reader)
    {
        DataException? firstError = null;
        foreach ((MethodInfo method, Type? parameter, _) in operations.OrderBy(each => Rank(each.Parameter)))
        {
            if (parameter is null || (isReference && Codec.For(parameter) is not ReferenceCodec))
                continue;

            try
            {
                return new EventBinding(target, method, true, Codec.For(parameter).Read(constant, null, reader));
            }
            catch (DataException error)
            {
                firstError ??= error;
            }
        }

        throw firstError ?? reader.Error(constant, $"'{operations[0].Method.Name}' of {target} takes no such argument");
    }

    // The narrowest reading of a constant is tried first: 1 is an int before it is a float, and 1.0 is no int.
    private static int Rank(Type? parameter) =>
        parameter == typeof(int) ? 0 : parameter is null ? 3 : Codec.For(parameter) is ScalarCodec ? 1 : 2;

    // Reflection lists a derived class's methods first, so one that hides another wins.
    private static Operation[] FindOperations(Type type, string name) =>
    [
        .. from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
           where method.IsSpecialName ? method.Name == $"set_{name}" : method.Name == name && !method.IsGenericMethod
           let parameters = method.GetParameters()
           where parameters.Skip(1).All(parameter => parameter.IsOptional)
               && !parameters.Any(parameter => parameter.ParameterType.IsByRef)
           orderby parameters.Length
           let first = parameters.FirstOrDefault()
           select new Operation(method, first?.ParameterType, first is { IsOptional: false }),
    ];

    private sealed record Operation(MethodInfo Method, Type? Parameter, bool NeedsArgument);
}
