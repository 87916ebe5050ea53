using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The native window and its renderer.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Quorvane";
    private const int IconSize = 128;

    /// <summary>The share of the desktop's height that a window takes unless it is given a size; the rest is for its frame.</summary>
    private const float DesktopShare = 0.92f;

    private Window(Vector2 size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
        {
            Handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags);
        }

        Renderer = Handle is null ? null : SDL_CreateRenderer(Handle, (byte*)null);
        if (Renderer is null)
        {
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Renderer { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to one unit of the coordinates that events use; more than one on a high-DPI display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Makes a hidden window of the given size, or else one of 9:16 that fits the display.</summary>
    public static Window Open(Vector2? size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetAppMetadata(Title, DesktopDevice.Version, DesktopDevice.Identifier);

        // Left to itself SDL would fall back on a driver that shows nothing. The environment can still ask for any driver.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException("There is no display to open a window on.");
        }

        // Nothing is drawn in depth, and the buffer for it would take megabytes.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window(size ?? FittingSize(), flags);
        SDL_SetWindowMinimumSize(window.Handle, LaunchOptions.SmallestSide, LaunchOptions.SmallestSide);
        SDL_SetRenderVSync(window.Renderer, 1);
        return window;
    }

    public static Window OpenOffscreen(Vector2 size)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new Window(size, default)
            : throw new StartupException($"Offscreen drawing cannot start: {SDL_GetError()}");
    }

    public static SKBitmap DrawIcon(string file)
    {
        using var premultiplied = Raster.Of(file, new Vector2(IconSize - 2 * Raster.Border));
        var icon = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = premultiplied.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    public void Show(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(Handle);
    }

    public Viewport ViewportOf(Engine engine) => new(engine.View.Area.Size, PixelSize);

    public void Present() => SDL_RenderPresent(Renderer);

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static Vector2 FittingSize()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Vector2(desktop.w, desktop.h)
            : new Vector2(1366, 768);
        return new Vector2(9, 16) * MathF.Floor(MathF.Min(room.X / 9, room.Y * DesktopShare / 16));
    }
}
