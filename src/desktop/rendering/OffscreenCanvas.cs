using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The real renderer without a display. One at a time in a process, used on the thread that made it.</summary>
public sealed unsafe class OffscreenCanvas : IDisposable
{
    private readonly Window _window;
    private readonly Viewport _viewport;

    public OffscreenCanvas(Vector2 view, Vector2 pixels, ILogger log)
    {
        _window = Window.OpenOffscreen(pixels);
        _viewport = new Viewport(view, pixels);
        Painter = new Painter(_window.Renderer, _viewport, log);
    }

    public Painter Painter { get; }

    public SDL_Renderer* Renderer => _window.Renderer;

    /// <summary>Does the game's share of drawing a frame, and leaves out the graphics driver's.</summary>
    public void Gather(Action<IPainter> paint) => Painter.Gather(_viewport, paint);

    /// <summary>Draws a frame as the game's window would, to the last pixel.</summary>
    public void Draw(Action<IPainter> paint)
    {
        Painter.Gather(_viewport, paint);
        Painter.Submit();
        Finish();
    }

    /// <summary>Waits until the graphics driver has drawn all that it was given.</summary>
    public void Finish()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(Renderer, &pixel));
    }

    /// <summary>Draws a frame with every picture at its sharpest, and reads it back.</summary>
    public SKBitmap Capture(Action<IPainter> paint)
    {
        Painter.Gather(_viewport, paint, sharp: true);
        Painter.Submit();
        var frame = SDL_RenderReadPixels(_window.Renderer, null);
        if (frame is null)
        {
            throw new InvalidOperationException($"The frame cannot be read: {SDL_GetError()}");
        }

        var picture = new SKBitmap(new SKImageInfo(frame->w, frame->h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        SDL_ConvertPixels(
            frame->w, frame->h, frame->format, frame->pixels, frame->pitch, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(frame);
        return picture;
    }

    public void Dispose()
    {
        Painter.Dispose();
        _window.Dispose();
    }
}
