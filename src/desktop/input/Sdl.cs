using System.Reflection;
using System.Runtime.InteropServices;

namespace Quobb.Desktop;

/// <summary>
/// The few entry points of the SDL2 library that the window calls itself, beside what MonoGame does with it: the
/// event watch that sees every click, the window icon, and the environment it reads at start.
/// </summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const byte LeftButton = 1;
    public const uint WheelFlipped = 1;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>Called for every event SDL queues; the return value is ignored for a watch.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(IntPtr filter, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(IntPtr filter, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial IntPtr CreateRgbSurfaceFrom(
        IntPtr pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint redMask,
        uint greenMask,
        uint blueMask,
        uint alphaMask
    );

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriver();

    /// <summary>The name of the video driver SDL runs on; SDL owns the text.</summary>
    public static string CurrentVideoDriver() => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(IntPtr surface);

    /// <summary>Sets a variable of the process's own environment, which SDL reads when it starts.</summary>
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetEnv(string name, string value, int overwrite);

    // SDL_Event fields: a mouse button event has its button at 16 and x, y at 20 and 24; a motion event has x, y
    // at 20 and 24; a wheel event has x, y at 16 and 20 and the direction at 24.
    public static uint EventType(IntPtr e) => (uint)Marshal.ReadInt32(e, 0);

    public static byte ButtonOf(IntPtr e) => Marshal.ReadByte(e, 16);

    public static (int X, int Y) PositionOf(IntPtr e) => (Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));

    public static int WheelY(IntPtr e) =>
        (uint)Marshal.ReadInt32(e, 24) == WheelFlipped ? -Marshal.ReadInt32(e, 20) : Marshal.ReadInt32(e, 20);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        string[] files = name switch
        {
            Library => ["libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll", "libSDL2.so"],
            "libc" => ["libc.so.6", "libc.dylib"],
            _ => [],
        };
        foreach (var file in files)
            if (NativeLibrary.TryLoad(file, assembly, searchPath, out var handle))
                return handle;
        return IntPtr.Zero;
    }
}
