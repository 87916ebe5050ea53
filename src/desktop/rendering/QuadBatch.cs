using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Gathers the quads that follow each other on one atlas page into one draw call.</summary>
internal sealed unsafe class QuadBatch(SDL_Renderer* renderer)
{
    private const int Capacity = 2048;

    private readonly Vertex[] _vertices = new Vertex[Capacity * 4];
    private readonly int[] _indices = [.. Enumerable.Range(0, Capacity).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => (quad * 4) + i))];
    private AtlasPage? _page;
    private int _count;

    /// <summary>Adds a quad in window pixels, with a premultiplied colour.</summary>
    public void Add(AtlasPage source, in Quad quad, in Rect coordinates, Vector4 color)
    {
        if (source != _page || _count == Capacity)
        {
            Flush();
            _page = source;
        }

        var (min, max) = (coordinates.Min, coordinates.Max);
        var corners = _vertices.AsSpan(_count++ * 4, 4);
        corners[0] = new Vertex(quad.TopLeft, color, min);
        corners[1] = new Vertex(quad.TopRight, color, new Vector2(max.X, min.Y));
        corners[2] = new Vertex(quad.BottomRight, color, max);
        corners[3] = new Vertex(quad.BottomLeft, color, new Vector2(min.X, max.Y));
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        fixed (Vertex* firstVertex = _vertices)
        fixed (int* firstIndex = _indices)
        {
            SDL_RenderGeometry(renderer, _page!.Texture, (SDL_Vertex*)firstVertex, _count * 4, firstIndex, _count * 6);
        }

        _count = 0;
    }

    /// <summary>Laid out as <see cref="SDL_Vertex"/> is.</summary>
    private readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Coordinates);
}
