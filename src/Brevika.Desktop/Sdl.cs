/*
 * Binds the SDL2 functions that the desktop game calls directly. The static constructor sets the
 * library resolver before the first of these calls, so that they find the file name the platform
 * uses. WindowInput registers its EventWatch here and reads events through the Event struct, while
 * Studio gets its wait for the graphics driver.
 */
using System.Runtime.InteropServices;

namespace Brevika.Desktop;

/// <summary>The few calls into the window library's native side that its managed side does not offer.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";
    const uint BytesInRgbaOrder = 0x16762004;

    /// <summary>
    /// The resolver holds for the whole assembly and ignores the name asked for, so an import first
    /// resolved after this is looked up in SDL2. NativeHeap's libc call has to come earlier, as it
    /// does in Program.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, path) => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, path));

    public delegate int EventWatch(nint user, Event* happened);

    public enum EventType
    {
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public static void SetIcon(nint window, nint pixels, int side)
    {
        // The surface borrows the caller's pixels, which must stay in place until this method
        // returns. SDL copies the icon, so the surface can go at once. A side of 32 gives rows of
        // 128 bytes.
        nint surface = CreateSurface(pixels, side, side, 32, side * 4, BytesInRgbaOrder);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <summary>A call that waits until the graphics driver has carried out everything that it has been given.</summary>
    public static Action FindGraphicsFinish() => Marshal.GetDelegateForFunctionPointer<Action>(GraphicsFunction("glFinish"));

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint user);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint user);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string url);

    /// <summary>The name of the video driver in use, such as "x11"; empty before the window library has started.</summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(CurrentVideoDriver()) ?? "";

    /// <summary>
    /// Returned as a raw pointer because SDL owns the string; a string return type would have the
    /// marshaller free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint CurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    /// <summary>
    /// Needs a live OpenGL context, which is why Studio asks only after its host has run a frame.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GraphicsFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>The fields that we read of the native event union.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte TextStart;
        [FieldOffset(16)] public byte Button;
        /// <summary>
        /// Three fields share offset 20, so Type must be checked first: the same four bytes are a
        /// key code, a wheel step or a pointer's X.
        /// </summary>
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(20)] public int WheelY;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }
}
