using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Settings of the C library's heap.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPadding = -2;

    /// <summary>A software renderer frees megabytes in every frame; handing them back to the system makes it four times slower.</summary>
    public static void StopTrimming()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 1 << 30);
            setOption(TopPadding, 64 << 20);
        }
    }
}
