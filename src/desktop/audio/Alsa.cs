using System.Runtime.InteropServices;

namespace Tumblewick.Desktop;

/// <summary>Linux's sound library, which prints a screenful of its own when a machine has no sound card.</summary>
internal static class Alsa
{
    // Kept in a field, because the library may call it at any later time.
    private static readonly ErrorHandler IgnoreError = static () => { };

    private delegate void ErrorHandler();

    private delegate int SetErrorHandler(ErrorHandler handler);

    public static void SilenceErrors()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var function))
        {
            Marshal.GetDelegateForFunctionPointer<SetErrorHandler>(function)(IgnoreError);
        }
    }
}
