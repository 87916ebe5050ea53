using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Sees a draw call: its texture, its clip in window pixels, and the corners of its quads, four to a quad.</summary>
public delegate void DrawCallVisitor(nint texture, in Rect clip, ReadOnlySpan<SDL_Vertex> vertices);

/// <summary>Quads on one atlas page, under one clip, that are drawn together. It is used again from frame to frame.</summary>
internal sealed unsafe class DrawCall
{
    private const int QuadsAtOnce = 2048;
    private const int MostPatches = 48;

    private static readonly int[] Indices =
        [.. Enumerable.Range(0, QuadsAtOnce).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))];

    private readonly List<Vertex> _vertices = [];

    /// <summary>Rectangles that cover its quads; a run of quads that touch, such as a word, makes one.</summary>
    private readonly List<Rect> _patches = [];
    private AtlasPage _page = null!;
    private int _pageVersion;
    private Rect _clip;

    public void Begin(AtlasPage page, in Rect clip)
    {
        (_page, _pageVersion, _clip) = (page, page.Version, clip);
        _patches.Clear();
        _vertices.Clear();
    }

    public bool Takes(AtlasPage page, in Rect clip) => _page == page && _clip == clip;

    public bool MayTouch(in Rect area)
    {
        foreach (var patch in _patches)
        {
            if (patch.Overlaps(area))
            {
                return _clip.Overlaps(area);
            }
        }

        return false;
    }

    public void Add(in Quad quad, in Rect bounds, in Quad coordinates, Vector4 color)
    {
        if (_patches is [.., var last] && (_patches.Count == MostPatches || last.Overlaps(bounds)))
        {
            _patches[^1] = Rect.Between(Vector2.Min(last.Min, bounds.Min), Vector2.Max(last.Max, bounds.Max));
        }
        else
        {
            _patches.Add(bounds);
        }

        _vertices.Add(new Vertex(quad.TopLeft, color, coordinates.TopLeft));
        _vertices.Add(new Vertex(quad.TopRight, color, coordinates.TopRight));
        _vertices.Add(new Vertex(quad.BottomRight, color, coordinates.BottomRight));
        _vertices.Add(new Vertex(quad.BottomLeft, color, coordinates.BottomLeft));
    }

    public bool LooksLike(DrawCall other) => other.Takes(_page, _clip) && _pageVersion == other._pageVersion
        && CollectionsMarshal.AsSpan(_vertices).SequenceEqual(CollectionsMarshal.AsSpan(other._vertices));

    public void Submit(SDL_Renderer* renderer)
    {
        var clip = _clip.ToSdl();
        SDL_SetRenderClipRect(renderer, &clip);
        fixed (Vertex* vertices = CollectionsMarshal.AsSpan(_vertices))
        fixed (int* indices = Indices)
        {
            for (var done = 0; done < _vertices.Count; done += QuadsAtOnce * 4)
            {
                var quads = Math.Min(QuadsAtOnce, (_vertices.Count - done) / 4);
                SDL_RenderGeometry(renderer, _page.Texture, (SDL_Vertex*)vertices + done, quads * 4, indices, quads * 6);
            }
        }
    }

    public void Inspect(DrawCallVisitor visit) =>
        visit((nint)_page.Texture, _clip, MemoryMarshal.Cast<Vertex, SDL_Vertex>(CollectionsMarshal.AsSpan(_vertices)));

    /// <summary>Laid out as <see cref="SDL_Vertex"/> is.</summary>
    private readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Coordinates);
}
