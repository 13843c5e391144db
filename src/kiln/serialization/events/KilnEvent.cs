/*
 * Turns the bindings into delegates once, in Bind, so that Invoke has only to run them.
 */
namespace Kiln;

/// <summary>An event list without an argument.</summary>
public class KilnEvent : KilnEventBase
{
    private Action<object?>[] calls = [];

    public event Action? Invoked;

    internal sealed override Type? ArgumentType => null;

    public void Invoke()
    {
        Run(calls, null);
        // Outside Run's catch, so a handler's exception reaches the caller.
        Invoked?.Invoke();
    }

    internal sealed override void Bind(EventBinding[] bindings)
    {
        base.Bind(bindings);
        calls = Array.ConvertAll(bindings, binding => binding.ToDelegate<object?>());
    }
}
