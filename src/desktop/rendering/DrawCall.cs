using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Quads on one atlas page, under one clip, that are drawn together. It is used again from frame to frame.</summary>
internal sealed unsafe class DrawCall
{
    private const int QuadsAtOnce = 2048;

    private static readonly int[] Indices =
        [.. Enumerable.Range(0, QuadsAtOnce).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))];

    private readonly List<Vertex> _vertices = [];
    private AtlasPage _page = null!;
    private int _pageVersion;
    private Rect _clip;

    /// <summary>The part of the window that its quads lie in.</summary>
    public Rect Bounds { get; private set; }

    public void Begin(AtlasPage page, in Rect clip, in Rect bounds)
    {
        (_page, _pageVersion, _clip, Bounds) = (page, page.Version, clip, bounds);
        _vertices.Clear();
    }

    public bool Takes(AtlasPage page, in Rect clip) => _page == page && _clip == clip;

    public void Add(in Quad quad, in Rect bounds, in Quad coordinates, Vector4 color)
    {
        Bounds = Rect.Between(Vector2.Min(Bounds.Min, bounds.Min), Vector2.Max(Bounds.Max, bounds.Max));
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

    /// <summary>Laid out as <see cref="SDL_Vertex"/> is.</summary>
    private readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Coordinates);
}
