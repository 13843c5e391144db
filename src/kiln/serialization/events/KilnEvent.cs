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
        Invoked?.Invoke();
    }

    internal sealed override void Bind(EventBinding[] bindings)
    {
        base.Bind(bindings);
        calls = Array.ConvertAll(bindings, binding => binding.ToDelegate<object?>());
    }
}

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
        calls = Array.ConvertAll(bindings, binding => binding.ToDelegate<T>());
    }
}
