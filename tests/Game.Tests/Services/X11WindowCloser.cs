/*
 * Finds a window by exact title among the direct children of the X root window and sends it the
 * close request that window managers use. Close opens a display connection, copies the list of
 * windows, compares titles and sends one ClientMessage to the first match. Memory that Xlib hands
 * out is freed along the way, and the connection is closed on every path once it is open.
 */
using System.Runtime.InteropServices;

namespace Scopebound.Game.Tests.Services;

/// <summary>
/// Asks a top-level X window, found by its title, to close, as a window manager's close button does
/// (a WM_DELETE_WINDOW message), over a display connection of its own.
/// </summary>
public static class X11WindowCloser
{
    private const string Lib = "libX11.so.6";

    /// <summary>
    /// Field order and widths must match Xlib's client message event, as native code reads this
    /// memory directly. nint and nuint stand for C long and unsigned long on 64-bit Linux.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)] // the size of the X event union
    private struct ClientMessage
    {
        public int type;
        public nuint serial;
        public int send_event;
        public IntPtr display;
        public nuint window;
        public nuint message_type;
        public int format;
        public nint l0, l1, l2, l3, l4;
    }

    [DllImport(Lib)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(Lib)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(Lib)] private static extern nuint XDefaultRootWindow(IntPtr display);
    /// <summary>
    /// The children array belongs to the caller and must be released with XFree.
    /// </summary>
    [DllImport(Lib)] private static extern int XQueryTree(IntPtr display, nuint w, out nuint root, out nuint parent, out IntPtr children, out uint count);
    [DllImport(Lib)] private static extern int XFetchName(IntPtr display, nuint w, out IntPtr name);
    [DllImport(Lib)] private static extern int XFree(IntPtr data);
    [DllImport(Lib)] private static extern nuint XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(Lib)] private static extern int XSendEvent(IntPtr display, nuint w, bool propagate, nint mask, ref ClientMessage e);
    [DllImport(Lib)] private static extern int XFlush(IntPtr display);

    /// <summary>True when a window titled <paramref name="title"/> was found and asked to close.</summary>
    public static bool Close(string title)
    {
        // A null name makes Xlib use the DISPLAY environment variable; without a reachable display
        // the result is zero.
        IntPtr d = XOpenDisplay(IntPtr.Zero);
        if (d == IntPtr.Zero) return false;
        try
        {
            if (XQueryTree(d, XDefaultRootWindow(d), out _, out _, out IntPtr children, out uint n) == 0) return false;
            var windows = new nuint[n];
            // Window ids are as wide as a pointer here, so ReadIntPtr reads one per step. Copying
            // them lets the native list be freed before the loop, which has early exits.
            for (int i = 0; i < n; i++) windows[i] = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
            if (children != IntPtr.Zero) XFree(children);
            foreach (var w in windows)
            {
                if (XFetchName(d, w, out IntPtr name) == 0 || name == IntPtr.Zero) continue;
                // Copies the title into a managed string, so the native one can be freed before
                // the comparison.
                string? found = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (found != title) continue;
                var e = new ClientMessage
                {
                    type = 33, // ClientMessage
                    window = w,
                    message_type = XInternAtom(d, "WM_PROTOCOLS", false),
                    format = 32,
                    l0 = (nint)XInternAtom(d, "WM_DELETE_WINDOW", false),
                };
                // With an empty mask and no propagation, X delivers the event to the client that
                // created the window.
                XSendEvent(d, w, false, 0, ref e);
                XFlush(d);
                // Reports that the request was sent, not that the window has closed; its program
                // decides that.
                return true;
            }
            return false;
        }
        finally { XCloseDisplay(d); }
    }
}
