using Quorvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Dev;

/// <summary>A copy of the painter's last frame as bare draw calls, which it submits as a program with nothing to gather would.</summary>
public sealed unsafe class BareLoop(OffscreenCanvas canvas)
{
    private readonly List<(nint Texture, SDL_Rect Clip, SDL_Vertex[] Vertices, int Count)> _calls = [];
    private int[] _indices = [];

    /// <summary>The quads of the frame.</summary>
    public int Quads { get; private set; }

    /// <summary>The window pixels that the frame's quads cover, inside their clips, counted once for each quad.</summary>
    public double BlendedPixels { get; private set; }

    public void Copy(Painter painter)
    {
        var used = 0;
        (Quads, BlendedPixels) = (0, 0);
        painter.Inspect((texture, in clip, vertices) =>
        {
            if (used == _calls.Count)
            {
                _calls.Add((0, default, [], 0));
            }

            var copy = _calls[used].Vertices.Length >= vertices.Length ? _calls[used].Vertices : new SDL_Vertex[vertices.Length];
            vertices.CopyTo(copy);
            var area = clip.ToSdl();
            _calls[used++] = (texture, area, copy, vertices.Length);
            Quads += vertices.Length / 4;
            BlendedPixels += Coverage.OfQuads(vertices, area);
        });
        _calls.RemoveRange(used, _calls.Count - used);
        var most = _calls.Count == 0 ? 0 : _calls.Max(call => call.Count) / 4;
        if (_indices.Length < most * 6)
        {
            _indices = [.. Enumerable.Range(0, most).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner))];
        }
    }

    /// <summary>Clears the window, submits the calls and waits for the driver to draw them.</summary>
    public void Draw()
    {
        var renderer = canvas.Renderer;
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (int* indices = _indices)
        {
            foreach (var (texture, clip, vertices, count) in _calls)
            {
                var area = clip;
                SDL_SetRenderClipRect(renderer, &area);
                fixed (SDL_Vertex* first = vertices)
                {
                    SDL_RenderGeometry(renderer, (SDL_Texture*)texture, first, count, indices, count / 4 * 6);
                }
            }
        }

        canvas.Finish();
    }
}
