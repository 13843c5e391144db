namespace Kiln;

/// <summary>
/// An event list that scene data binds to public operations. Bindings run in order, ahead of the handlers that code
/// has added. One whose target is missing is skipped; one that throws is logged and the rest still run.
/// </summary>
public abstract class KilnEventBase
{
    private protected KilnEventBase()
    {
    }

    public IReadOnlyList<EventBinding> Bindings { get; private set; } = [];

    internal abstract Type? ArgumentType { get; }

    internal virtual void Bind(EventBinding[] bindings) => Bindings = bindings;

    private protected void Run<T>(Action<T>[] calls, T argument)
    {
        for (int i = 0; i < calls.Length; i++)
        {
            KilnObject target = Bindings[i].Target;
            try
            {
                if (!target.IsDestroyed)
                    calls[i](argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
