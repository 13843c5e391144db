namespace Kiln;

internal static class DelegateExtensions
{
    /// <summary>Raises an event so that a handler which throws stops neither the others nor the loop.</summary>
    public static void InvokeLogged<T>(this T? handlers, Action<T> invoke) where T : Delegate
    {
        foreach (T handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                invoke(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler.Target as KilnObject);
            }
        }
    }
}
