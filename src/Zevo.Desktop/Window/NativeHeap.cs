using System.Runtime.InteropServices;

namespace Zevo.Desktop.Window;

/// <summary>Tunes glibc's allocator for software OpenGL, which frees and retakes its scene memory every frame.</summary>
static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;

    /// <summary>A heap that gives its pages back between frames makes llvmpipe three times slower.</summary>
    public static void StopTrimming()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            SetOption(TrimThreshold, 1 << 30);
            SetOption(TopPad, 64 << 20);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Other C libraries have neither the call nor the habit.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
