using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace Tumblewick.Desktop;

/// <summary>What the window needs from SDL that MonoGame, which ships it, does not pass on.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;
    private const uint RgbaBytes = 0x16762004;

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, _, paths) => name == Library ? NativeLibrary.Load(FileName, typeof(Game).Assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent happened);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Connects to the display. Without one SDL may still succeed, with a driver that shows nothing.</summary>
    public static bool TryOpenDisplay() =>
        !Display.IsKnownAbsent && SDL_Init(VideoSubsystem) == 0 && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not ("offscreen" or "dummy");

    /// <summary>Otherwise X11 desktops switch their effects off for as long as the window is open, as for a full-screen game.</summary>
    public static void KeepCompositor() => SDL_SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR\0"u8.ToArray(), "0\0"u8.ToArray());

    /// <summary>The main monitor without its task bars.</summary>
    public static Rectangle? UsableBounds() => SDL_GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds : null;

    public static void SetIcon(nint window, Raster icon)
    {
        var surface = SDL_CreateRGBSurfaceWithFormatFrom(icon.Address, icon.Width, icon.Height, 32, icon.Width * Raster.BytesPerPixel, RgbaBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_FreeSurface(surface);
    }

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library)]
    private static extern int SDL_Init(uint subsystems);

    [DllImport(Library)]
    private static extern void SDL_SetHint(byte[] name, byte[] value);

    [DllImport(Library)]
    private static extern nint SDL_GetCurrentVideoDriver();

    [DllImport(Library)]
    private static extern int SDL_GetDisplayUsableBounds(int display, out Rectangle bounds);

    [DllImport(Library)]
    private static extern nint SDL_CreateRGBSurfaceWithFormatFrom(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library)]
    private static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    private static extern void SDL_FreeSurface(nint surface);
}
