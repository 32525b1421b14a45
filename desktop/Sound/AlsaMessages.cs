using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>
/// On a machine without a sound card, the Linux sound library prints dozens of lines straight to standard error.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed: it would forget the handler if it were unloaded before SDL uses it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
