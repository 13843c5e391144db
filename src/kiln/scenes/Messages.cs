using System.Collections.Concurrent;
using System.Reflection;

namespace Kiln;

/// <summary>
/// Ways to reach components without holding them: through an interface, or by the name of a method, which may be
/// private or inherited and takes one argument or none. What a receiver throws is logged.
/// </summary>
public static class Messages
{
    [SpansRuns("Facts about types, the same in every run, and gathered ahead by Engine.Prepare.")]
    private static readonly ConcurrentDictionary<(Type, string), (MethodInfo Method, Type? Parameter)[]> Receivers = [];

    extension(GameObject gameObject)
    {
        /// <summary>Calls the method on every component of the object that has it, disabled ones too.</summary>
        public void SendMessage(string method, object? argument = null, bool requireReceiver = false)
        {
            using var lease = ListPool<Scriptling>.Rent(out List<Scriptling> scripts);
            gameObject.CollectComponents(scripts);

            bool received = false;
            foreach (Scriptling script in scripts)
                received |= !script.IsDestroyed && Deliver(script, method, argument);

            if (requireReceiver && !received)
                Log.Error($"The message '{method}' has no receiver on '{gameObject.Transform.Path}'.", gameObject);
        }

        /// <summary>
        /// Calls every enabled <typeparamref name="THandler"/> on an active object. False when it has none.
        /// </summary>
        public bool Notify<THandler, TArgument>(
            TArgument argument, Action<THandler, TArgument> call, bool includeDisabled = false) where THandler : class
        {
            using var lease = ListPool<THandler>.Rent(out List<THandler> handlers);
            gameObject.CollectComponents(handlers);

            bool handled = false;
            foreach (THandler handler in handlers)
            {
                if (handler is not Scriptling script || !gameObject.ActiveInHierarchy)
                    continue;
                if (includeDisabled ? !script.IsCreated : !script.IsActivated)
                    continue;

                handled = true;
                try
                {
                    call(handler, argument);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, script);
                }
            }

            return handled;
        }
    }

    extension(Scriptling script)
    {
        /// <summary>Calls a method after scaled seconds, even if the script is inactive by then.</summary>
        public void CallLater(string method, float delay) => Engine.Current.Timers.Call(script, method, delay);

        /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
        public void CancelCalls(string? method = null) => Engine.Current.Timers.CancelCalls(script, method);
    }

    /// <summary>False when the script has no method of that name that fits the argument.</summary>
    internal static bool Deliver(Scriptling script, string name, object? argument)
    {
        MethodInfo? withArgument = null, without = null;
        foreach ((MethodInfo method, Type? parameter) in Receivers.GetOrAdd((script.GetType(), name), FindReceivers))
        {
            if (parameter is null)
                without ??= method;
            else if (argument is null ? !parameter.IsValueType : parameter.IsInstanceOfType(argument))
                withArgument ??= method;
        }

        if ((argument is null ? without ?? withArgument : withArgument ?? without) is not { } chosen)
            return false;

        try
        {
            object?[] arguments = chosen == without ? [] : [argument];
            object? result = chosen.Invoke(script, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (result is IEnumerator<Wait> body)
                script.StartRoutine(body, name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, script);
        }

        return true;
    }

    private static (MethodInfo, Type?)[] FindReceivers((Type Type, string Name) key)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        List<(MethodInfo, Type?)> found = [];
        for (Type? type = key.Type; type is not null && type != typeof(Scriptling); type = type.BaseType)
        {
            foreach (MethodInfo method in type.GetMethods(Declared))
            {
                if (method.Name == key.Name && !method.IsGenericMethod && method.GetParameters() is { Length: < 2 } all)
                    found.Add((method, all.FirstOrDefault()?.ParameterType));
            }
        }

        return [.. found];
    }
}
