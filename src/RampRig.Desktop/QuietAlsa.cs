using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RampRig.Desktop;

/// <summary>
/// Linux's sound library prints its own complaints on standard error, as when a machine has no sound card. The game
/// reports that in its own words, and only with --verbose.
/// </summary>
static unsafe class QuietAlsa
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(
                &Ignore
            );
    }

    /// <summary>Takes the library's message, whose further arguments it never reads, and drops it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }
}
