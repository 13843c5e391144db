using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>
/// When the X server goes away, the X library ends the process from inside whatever call found out, and no code of
/// ours after that call runs. Its handler for the loss is the last moment to write the pending preferences.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string XLibrary = "libX11.so.6";

    // The handler that was there before, which ends the process as it always has.
    private static delegate* unmanaged[Cdecl]<nint, int> before;

    /// <summary>Does nothing under another window system.</summary>
    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            before = XSetIOErrorHandler(&OnLost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        try
        {
            PrefStore.Flush();
        }
        catch (Exception exception)
        {
            // Nothing may leave a handler that the X library calls.
            Console.Error.WriteLine(exception);
        }

        return before is null ? 0 : before(display);
    }

    [DllImport(XLibrary)]
    private static extern delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(
        delegate* unmanaged[Cdecl]<nint, int> handler);
}
