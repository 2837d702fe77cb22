/*
 * Binds SDL2 under one library name, which a resolver turns into the file name of the platform at
 * hand. WindowInput registers its event watch here and reads events through the Event layout,
 * while PlayWindow uses the icon, refresh rate and screen saver calls. Thin wrappers keep native
 * memory and status codes from the callers. The structs mirror native layouts, so their offsets,
 * sizes and field order must not change.
 */
using System.Runtime.InteropServices;

namespace Talvoro.Desktop;

/// <summary>The few calls into the window library that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver for an assembly and throws on a second, so another library
    /// that needs one has to be handled here. Returning 0 leaves other names, such as libc, to the
    /// usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) => name == Library
        ? NativeLibrary.Load(OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path)
        : 0);

    public delegate int EventWatch(nint userData, Event* happened);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(nint watch, nint userData);

    /// <summary>
    /// Takes effect only with the same function pointer and user data that were given to
    /// AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(nint watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    /// <summary>No display answered, so the library draws where nobody can see.</summary>
    public static bool IsUnseen => Marshal.PtrToStringUTF8(GetVideoDriver()) is "offscreen" or "dummy";

    public static string GetClipboardText()
    {
        var text = TakeClipboardText();
        // The library allocates the text and the caller owns it, so it is copied before it goes
        // back through the library's own free. A null pointer becomes an empty string.
        var copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    /// <summary>From straight RGBA rows.</summary>
    public static void SetIcon(nint window, ReadOnlySpan<byte> pixels, int width, int height, int stride)
    {
        fixed (byte* start = pixels)
        {
            // The masks name the bytes R, G, B, A as a little-endian uint reads them, with red
            // lowest. The surface borrows the pixels, so they stay pinned until it is freed; the
            // window keeps its own copy of the icon. The stride may exceed width * 4, which lets
            // an icon be cut out of a larger page.
            var surface = CreateSurface(start, width, height, 32, stride, 0xff, 0xff00, 0xff0000, 0xff000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    /// <summary>Frames a second of the display that shows the window; null where the display does not say.</summary>
    public static int? RefreshRate(nint window)
    {
        DisplayMode mode;
        var display = GetWindowDisplayIndex(window);
        // A failed lookup gives a negative index, a failed query a nonzero result, and an unknown
        // rate is 0; each ends as null.
        return display >= 0 && GetCurrentDisplayMode(display, &mode) == 0 && mode.RefreshRate > 0 ? mode.RefreshRate : null;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    private static partial int GetCurrentDisplayMode(int display, DisplayMode* mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint TakeClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(byte* pixels, int width, int height, int bits, int stride, uint r, uint g, uint b, uint a);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    public enum EventKind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    /// <summary>A union: which fields hold depends on the kind.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        /// <summary>
        /// Offset 20 is a pointer's x, a wheel's notches or a key code, so check Kind before
        /// reading. Read events through the pointer: text runs on from FirstLetter past the end of
        /// this struct, and a copy would cut it off.
        /// </summary>
        [FieldOffset(0)] public EventKind Kind;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(12)] public byte FirstLetter;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public int Notches;
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(24)] public ushort Modifiers;
    }

    /// <summary>
    /// The library fills in the whole struct, so the fields that nobody reads must stay too, or it
    /// would write past the end.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public nint DriverData;
    }
}
