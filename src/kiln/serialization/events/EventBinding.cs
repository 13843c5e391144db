using System.Reflection;

namespace Kiln;

/// <summary>One entry of an event list: a target, one of its operations, and where the argument comes from.</summary>
public sealed class EventBinding
{
    private readonly MethodInfo method;
    private readonly bool hasConstant;
    private readonly object? constant;

    internal EventBinding(KilnObject target, MethodInfo method, bool hasConstant = false, object? constant = null) =>
        (Target, this.method, this.hasConstant, this.constant) = (target, method, hasConstant, constant);

    public KilnObject Target { get; }

    /// <summary>The name of the method or property.</summary>
    public string Operation => method.IsSpecialName ? method.Name["set_".Length..] : method.Name;

    internal EventBinding CopyFor(Cloner cloner) =>
        new((KilnObject)cloner.Counterpart(Target)!, method, hasConstant, cloner.Counterpart(constant));

    /// <summary>The common shapes become direct delegates, which cost a call and allocate nothing.</summary>
    internal Action<T> ToDelegate<T>()
    {
        ParameterInfo[] parameters = method.GetParameters();
        bool takesEventArgument =
            !hasConstant && parameters.Length > 0 && Accepts(parameters[0].ParameterType, typeof(T));

        if (method.ReturnType == typeof(void))
        {
            if (parameters.Length == 0)
            {
                var call = method.CreateDelegate<Action>(Target);
                return _ => call();
            }

            if (parameters is [{ ParameterType: var parameter }])
            {
                if (takesEventArgument && (parameter == typeof(T) || !typeof(T).IsValueType))
                    return method.CreateDelegate<Action<T>>(Target);
                if (takesEventArgument && parameter == typeof(float))
                    return (Action<T>)(object)Widened(method.CreateDelegate<Action<float>>(Target));
                if (hasConstant && WithConstant<T>(parameter) is { } direct)
                    return direct;
            }
        }

        // Operations that return something or have optional arguments.
        object?[] arguments = [.. parameters.Select(_ => Type.Missing)];
        return argument =>
        {
            if (hasConstant || takesEventArgument)
                arguments[0] = hasConstant ? constant : argument;
            method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
        };
    }

    /// <summary>
    /// Whether an event's argument can be handed to a parameter. A whole number also goes to a float.
    /// </summary>
    internal static bool Accepts(Type parameter, Type argument) =>
        parameter.IsAssignableFrom(argument) || (argument == typeof(int) && parameter == typeof(float));

    private static Action<int> Widened(Action<float> call) => value => call(value);

    private Action<T>? WithConstant<T>(Type parameter) =>
        parameter == typeof(bool) ? WithConstant<T, bool>()
        : parameter == typeof(int) ? WithConstant<T, int>()
        : parameter == typeof(float) ? WithConstant<T, float>()
        : parameter == typeof(string) ? WithConstant<T, string>()
        : null;

    private Action<T> WithConstant<T, TConstant>()
    {
        var call = method.CreateDelegate<Action<TConstant>>(Target);
        var value = (TConstant)constant!;
        return _ => call(value);
    }
}
