/*
 * Counts mouse button presses over an X connection separate from the window's. Open connects,
 * checks for the extension, selects raw presses on the root window and hands back an instance
 * holding the connection and the extension's opcode. Drain then empties the event queue without
 * waiting, adding to counters the caller owns and clears, until Dispose closes the connection.
 * Events are read through raw pointers, so the constants must match Xlib's 64-bit struct layouts.
 */
using System.Runtime.InteropServices;

namespace Wreckridge.Desktop.Input;

/// <summary>
/// Every press of the mouse's buttons as the X server reports it (XInput 2's raw events), on a
/// connection of its own, so presses shorter than a frame are counted too. Null where there is no X
/// or no XInput 2. Raw events come from anywhere on the screen: the caller counts them only while the
/// pointer is over its focused window.
/// </summary>
sealed unsafe class X11ButtonPresses : IDisposable
{
    const int GenericEvent = 35;
    const int RawButtonPress = 15;
    const int AllMasterDevices = 1;
    const int EventSize = 192;
    /// <summary>
    /// Byte offsets with 8-byte longs and pointers. The first three are into the event itself,
    /// while RawDetail counts from the start of the block that CookieData points to.
    /// </summary>
    const int CookieExtension = 32;
    const int CookieType = 36;
    const int CookieData = 48;
    const int RawDetail = 56;

    readonly nint display;
    readonly int opcode;
    readonly byte[] buffer = new byte[EventSize];

    X11ButtonPresses(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    public static X11ButtonPresses? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
            {
                return null;
            }
            int major = 2, minor = 0;
            // The two calls report in opposite ways: zero means absent from XQueryExtension but
            // success from XIQueryVersion.
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            var bits = stackalloc byte[4];
            // The mask has one bit per event type: 15 >> 3 picks byte 1 and 15 & 7 picks bit 7, so
            // that byte becomes 128.
            bits[RawButtonPress >> 3] = (byte)(1 << (RawButtonPress & 7));
            var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            // Xlib buffers requests; flushing sends the selection now, so counting need not wait
            // for the first Drain.
            XFlush(display);
            return new X11ButtonPresses(display, opcode);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Adds the presses since the last call: [0] left, [1] right, [2] middle.</summary>
    public void Drain(Span<int> presses)
    {
        fixed (byte* ev = buffer)
        {
            // XNextEvent blocks on an empty queue, so it is called only while XPending reports an
            // event.
            while (XPending(display) > 0)
            {
                XNextEvent(display, ev);
                // The opcode is assigned by the server at run time, so it is compared with the one
                // queried in Open. XGetEventData comes last, fetching data only for matching
                // events.
                if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != opcode || XGetEventData(display, ev) == 0)
                {
                    continue;
                }
                if (*(int*)(ev + CookieType) == RawButtonPress)
                {
                    var detail = *(int*)(*(byte**)(ev + CookieData) + RawDetail);
                    // X numbers them 1 left, 2 middle, 3 right.
                    var index = detail switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
                    // Wheel steps arrive as buttons 4 and up, map to -1 and are left out.
                    if (index >= 0)
                    {
                        presses[index]++;
                    }
                }
                // Pairs with the successful XGetEventData above, whatever the event's type.
                XFreeEventData(display, ev);
            }
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XPending(nint display);

    [DllImport("libX11.so.6")]
    static extern int XNextEvent(nint display, byte* ev);

    [DllImport("libX11.so.6")]
    static extern int XGetEventData(nint display, byte* cookie);

    [DllImport("libX11.so.6")]
    static extern void XFreeEventData(nint display, byte* cookie);

    [DllImport("libXi.so.6")]
    static extern int XIQueryVersion(nint display, ref int major, ref int minor);

    [DllImport("libXi.so.6")]
    static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
