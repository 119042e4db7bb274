using System.Runtime.InteropServices;

namespace RampRig.Desktop.Window;

/// <summary>Which file of a Linux process's loaded libraries holds an address, and where that file was loaded.</summary>
static class LoadedFile
{
    [StructLayout(LayoutKind.Sequential)]
    struct Found
    {
        public nint FileName;
        public nint LoadedAt;
        public nint SymbolName;
        public nint SymbolAt;
    }

    public static (string File, nint LoadedAt)? Of(nint address)
    {
        if (FindAddress(address, out var found) == 0 || found.FileName == 0)
            return null;
        return Marshal.PtrToStringUTF8(found.FileName) is { Length: > 0 } file ? (file, found.LoadedAt) : null;
    }

    [DllImport("libc", EntryPoint = "dladdr")]
    static extern int FindAddress(nint address, out Found found);
}
