using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quillfen.Desktop;

/// <summary>
/// X reports each press twice: from the device, and then from the pointer that all devices share. SDL takes both, and
/// counts on the second to find the button still down. But a window manager holds the pointer's events back while it
/// looks at a click, so the copy of a quick one, such as a touch pad's tap, comes after the release as a second click.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35, ButtonPress = 4;

    // The next ones are the wheel, whose copies SDL drops itself.
    private const int LastButton = 3;

    private static int copiesToCome;

    /// <summary>Does nothing under another window system.</summary>
    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Admit, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDL.SDLBool Admit(nint userData, nint xEvent)
    {
        var header = (Header*)xEvent;
        if (header->Type != GenericEvent || header->Kind != ButtonPress)
            return true;

        DeviceEvent* press = ((Cookie*)xEvent)->Data;
        if (press is null || press->Button > LastButton)
            return true;

        if (press->Device == press->Source)
        {
            copiesToCome++;
            return true;
        }

        if (copiesToCome == 0)
            return true;

        copiesToCome--;
        return false;
    }

    // The starts of the X library's records, as far as they are read here.
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly Header Header;
        public readonly uint Id;
        public readonly DeviceEvent* Data;
    }
}
