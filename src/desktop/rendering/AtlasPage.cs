using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>One texture, filled shelf by shelf and given up as a whole.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    public AtlasPage(SDL_Renderer* renderer, int width, int height)
    {
        (Width, Height) = (width, height);
        Texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        if (Texture is null)
        {
            throw new InvalidOperationException($"No texture of {width}x{height} pixels: {SDL_GetError()}");
        }

        SDL_SetTextureBlendMode(Texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Texture { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    public int FilledPixels { get; private set; }

    public Tenure Tenure { get; init; }

    /// <summary>It holds one picture of about the size of the screen.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>It holds something that was prepared for the scene, and stays whatever the budget.</summary>
    public bool IsKept { get; set; }

    /// <summary>Grows whenever its pixels change.</summary>
    public int Version { get; private set; }

    public bool IsAlive => Texture is not null;

    /// <summary>The number of the last frame that wanted something on this page.</summary>
    public long LastUsed { get; set; }

    public SDL_Rect? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(shelf => height <= shelf.Height && height * 4 >= shelf.Height * 3 && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (_bottom + height > Height || width > Width)
            {
                return null;
            }

            index = _shelves.Count;
            _shelves.Add((_bottom, height, 0));
            _bottom += height;
        }

        var (top, shelfHeight, used) = _shelves[index];
        _shelves[index] = (top, shelfHeight, used + width);
        FilledPixels += width * height;
        return new SDL_Rect { x = used, y = top, w = width, h = height };
    }

    public void Upload(SDL_Rect area, ReadOnlySpan<byte> pixels)
    {
        Version++;
        fixed (byte* first = pixels)
        {
            SDL_UpdateTexture(Texture, &area, (nint)first, area.w * 4);
        }
    }

    public void Dispose()
    {
        SDL_DestroyTexture(Texture);
        Texture = null;
    }
}

/// <summary>A picture's place on a page: in pixels with its border, and in texture coordinates without.</summary>
internal sealed record AtlasRegion(AtlasPage Page, SDL_Rect Area, Rect Coordinates)
{
    /// <summary>Which parts of a large picture hold anything; none where it is drawn whole.</summary>
    public Occupancy? Cells { get; init; }

    /// <summary>Every pixel of a large picture hides what lies under it.</summary>
    public bool IsOpaque { get; init; }
}
