using System.Runtime.InteropServices;

namespace Schoolday.Window;

/// <summary>
/// Keeps the ALSA library from printing a dozen lines to the console when a machine has no
/// sound card; the game then says once that it runs silent. Does nothing where there is no ALSA.
/// </summary>
public static class AlsaErrors
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    // Held for the life of the process: ALSA keeps the pointer.
    private static readonly ErrorHandler Ignore = (_, _, _, _, _) => { };
    private static bool _done;

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(IntPtr handler);

    public static void Silence()
    {
        if (_done || !OperatingSystem.IsLinux()) return;
        _done = true;
        try
        {
            _ = snd_lib_error_set_handler(Marshal.GetFunctionPointerForDelegate(Ignore));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA here: nothing to quieten.
        }
    }
}
