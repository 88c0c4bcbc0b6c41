using System.Runtime.InteropServices;

namespace Tumbleblade.Desktop;

/// <summary>Without a sound card, which is no fault, Linux's sound library prints dozens of errors.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            var setHandler = NativeLibrary.GetExport(library, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
