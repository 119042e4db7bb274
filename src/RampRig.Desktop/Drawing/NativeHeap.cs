using System.Runtime.InteropServices;

namespace RampRig.Desktop.Drawing;

/// <summary>The C library's heap, where a software graphics driver keeps its copies of buffers and textures.</summary>
static partial class NativeHeap
{
    /// <summary>
    /// Gives the pages that freed buffers left empty back to the system, which the GNU C library otherwise keeps for
    /// later; elsewhere it does nothing.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <param name="pad">Bytes to leave free at the top of the heap.</param>
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
