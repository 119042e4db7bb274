using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RampRig.Engine.Platform;
using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>
/// Every press and release of a mouse button, in the order the window heard them. The window library answers only
/// whether a button is down when the game looks, once a frame, so a tap whose press and release both come between two
/// looks would be lost; its own layer beneath hears each one, and is asked to tell this class first.
/// </summary>
/// <remarks>
/// That layer is built into the window library's file and not exported from it: on Linux its functions are found in
/// the file's symbol table. Where they cannot be found, nothing is heard here and the button's state alone is read.
/// </remarks>
static unsafe class MouseButtonReports
{
    /// <summary>Reports kept while nobody takes them; a frame never brings this many.</summary>
    const int MostKept = 64;

    /// <summary>The action of a press, as the layer beneath reports it; a release is 0.</summary>
    const int Press = 1;

    const string SetCallback = "glfwSetMouseButtonCallback";
    const string Anchor = nameof(Raylib.GetWindowHandle);

    static readonly Queue<MouseButtonReport> reports = [];

    /// <summary>The window library's own hearer, which this class passes every report on to.</summary>
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> previous;

    /// <summary>The window layer's function that sets who hears a window's mouse buttons, once looked for; or 0.</summary>
    static nint setCallback;
    static bool searched;

    /// <summary>Starts listening to the open window; again for each window that the process opens.</summary>
    public static void Listen()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || !OperatingSystem.IsLinux())
            return;
        try
        {
            if (!searched)
            {
                searched = true;
                setCallback = FindSetCallback() ?? 0;
                Log.Line(
                    setCallback == 0
                        ? "Reading the mouse button's state alone"
                        : "Hearing each press and release of the mouse buttons"
                );
            }
            if (setCallback == 0)
                return;
            delegate* unmanaged[Cdecl]<nint, int, int, int, void> heard = &Heard;
            nint replaced = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback)(window, (nint)heard);
            // A window listened to already hands back this class's own hearer, not the window library's.
            if (replaced != (nint)heard)
                previous = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)replaced;
            reports.Clear();
        }
        // A library file that cannot be read or makes no sense, or a C library without the look-up.
        catch (Exception problem)
            when (problem
                    is IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or OverflowException
                        or TypeLoadException
                        or ExternalException
            )
        {
            Log.Line($"Reading the mouse button's state alone: {problem.Message}");
        }
    }

    public static bool TryTake(out MouseButtonReport report) => reports.TryDequeue(out report);

    /// <summary>
    /// The window layer's function that sets who hears the mouse buttons, or null. Its place in the loaded library is
    /// trusted only when an exported function of the same file lies where the file's symbol table says.
    /// </summary>
    static nint? FindSetCallback()
    {
        var library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        nint anchor = NativeLibrary.GetExport(library, Anchor);
        if (LoadedFile.Of(anchor) is not var (file, loadedAt))
            return null;
        var places = ElfSymbols.Functions(file, [Anchor, SetCallback]);
        if (!places.TryGetValue(Anchor, out long anchorPlace) || loadedAt + (nint)anchorPlace != anchor)
            return null;
        return places.TryGetValue(SetCallback, out long place) ? loadedAt + (nint)place : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(nint window, int button, int action, int modifiers)
    {
        if (reports.Count < MostKept)
            reports.Enqueue(new((MouseButton)button, action == Press, Raylib.GetMousePosition()));
        if (previous != null)
            previous(window, button, action, modifiers);
    }
}
