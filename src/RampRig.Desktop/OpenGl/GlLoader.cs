using System.Reflection;
using System.Runtime.InteropServices;

namespace RampRig.Desktop.OpenGl;

/// <summary>
/// Finds the OpenGL functions of the window's context. On Linux the window's library keeps a table of them that it
/// filled when the context was made; elsewhere the system's own look-up serves.
/// </summary>
static unsafe class GlLoader
{
    const string WindowLibrary = "raylib";

    static nint windowLibrary;
    static nint systemLibrary;
    static delegate* unmanaged<byte*, nint> systemLookUp;

    /// <summary>The address of a GL function, or 0 if the context has none.</summary>
    public static nint Find(string name)
    {
        if (windowLibrary == 0)
            windowLibrary = NativeLibrary.Load(WindowLibrary, Assembly.GetExecutingAssembly(), null);
        if (NativeLibrary.TryGetExport(windowLibrary, "glad_" + name, out nint slot) && *(nint*)slot != 0)
            return *(nint*)slot;
        return FindInSystem(name);
    }

    static nint FindInSystem(string name)
    {
        if (systemLibrary == 0)
            OpenSystemLibrary();
        nint address = 0;
        if (systemLookUp != null)
        {
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* text = bytes)
                address = systemLookUp(text);
        }
        // Windows hands out only the functions newer than GL 1.1 through its look-up, which answers 1, 2 or 3 for others.
        if (address is 0 or 1 or 2 or 3 or -1)
            NativeLibrary.TryGetExport(systemLibrary, name, out address);
        return address;
    }

    static void OpenSystemLibrary()
    {
        if (OperatingSystem.IsWindows())
        {
            systemLibrary = NativeLibrary.Load("opengl32.dll");
            systemLookUp = (delegate* unmanaged<byte*, nint>)
                NativeLibrary.GetExport(systemLibrary, "wglGetProcAddress");
        }
        else if (OperatingSystem.IsMacOS())
            systemLibrary = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
        else
        {
            systemLibrary = NativeLibrary.Load("libGL.so.1");
            systemLookUp = (delegate* unmanaged<byte*, nint>)
                NativeLibrary.GetExport(systemLibrary, "glXGetProcAddressARB");
        }
    }
}
