namespace Kiln;

/// <summary>
/// An event list that scene data binds to public operations. Bindings run in order, ahead of the handlers that code
/// has added. One whose target is missing is skipped; one that throws is logged and the rest still run. Wiring that
/// sets itself off without end is broken off with an error.
/// </summary>
public abstract class KilnEventBase
{
    private const int MostDepth = 64;

    private int depth;
    private bool isRunaway;

    private protected KilnEventBase()
    {
    }

    public IReadOnlyList<EventBinding> Bindings { get; private set; } = [];

    internal abstract Type? ArgumentType { get; }

    internal virtual void Bind(EventBinding[] bindings) => Bindings = bindings;

    private protected void Run<T>(Action<T>[] calls, T argument)
    {
        if (depth == MostDepth && !isRunaway)
        {
            isRunaway = true;
            Log.Error("An event's bindings raise it again without end.", Bindings[0].Target);
        }

        depth++;
        for (int i = 0; i < calls.Length && !isRunaway; i++)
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

        if (--depth == 0)
            isRunaway = false;
    }
}
