using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The quads of one frame. Those that follow each other on one atlas page, under one clip, become one draw call.</summary>
internal sealed unsafe class QuadBatch
{
    private const int QuadsPerCall = 2048;

    private static readonly int[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))];

    private readonly List<Vertex> _vertices = new(QuadsPerCall * 4);
    private readonly List<Call> _calls = [];

    public void Clear()
    {
        _vertices.Clear();
        _calls.Clear();
    }

    /// <summary>Adds a quad in window pixels, with a premultiplied colour.</summary>
    public void Add(AtlasPage page, in Rect clip, in Quad quad, in Quad coordinates, Vector4 color)
    {
        if (_calls is not [.., { Quads: < QuadsPerCall } last] || last.Page != page || last.Clip != clip)
        {
            _calls.Add(new Call(page, page.Version, clip, 0));
        }

        CollectionsMarshal.AsSpan(_calls)[^1].Quads++;
        _vertices.Add(new Vertex(quad.TopLeft, color, coordinates.TopLeft));
        _vertices.Add(new Vertex(quad.TopRight, color, coordinates.TopRight));
        _vertices.Add(new Vertex(quad.BottomRight, color, coordinates.BottomRight));
        _vertices.Add(new Vertex(quad.BottomLeft, color, coordinates.BottomLeft));
    }

    public bool LooksLike(QuadBatch other) => CollectionsMarshal.AsSpan(_calls).SequenceEqual(CollectionsMarshal.AsSpan(other._calls))
        && CollectionsMarshal.AsSpan(_vertices).SequenceEqual(CollectionsMarshal.AsSpan(other._vertices));

    public void Submit(SDL_Renderer* renderer)
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = CollectionsMarshal.AsSpan(_vertices))
        fixed (int* indices = Indices)
        {
            var next = (SDL_Vertex*)vertices;
            foreach (var call in _calls)
            {
                var clip = call.Clip.ToSdl();
                SDL_SetRenderClipRect(renderer, &clip);
                SDL_RenderGeometry(renderer, call.Page.Texture, next, call.Quads * 4, indices, call.Quads * 6);
                next += call.Quads * 4;
            }
        }
    }

    private record struct Call(AtlasPage Page, int PageVersion, Rect Clip, int Quads);

    /// <summary>Laid out as <see cref="SDL_Vertex"/> is.</summary>
    private readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Coordinates);
}
