/*
 * Passes Invoke's argument to the delegates that Bind built, then to the handlers of Invoked.
 */
namespace Kiln;

/// <summary>An event list with one argument.</summary>
public class KilnEvent<T> : KilnEventBase
{
    private Action<T>[] calls = [];

    public event Action<T>? Invoked;

    internal sealed override Type ArgumentType => typeof(T);

    public void Invoke(T argument)
    {
        Run(calls, argument);
        Invoked?.Invoke(argument);
    }

    internal sealed override void Bind(EventBinding[] bindings)
    {
        base.Bind(bindings);
        // Keeps the order of Bindings, since Run finds each call's target by index.
        calls = Array.ConvertAll(bindings, binding => binding.ToDelegate<T>());
    }
}
