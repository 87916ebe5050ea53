using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// The quads of one frame in few draw calls, for each costs the driver time and memory. A quad joins the earliest call on its page
/// that it can reach without passing under something.
/// </summary>
internal sealed unsafe class QuadBatch
{
    private const int FurthestBack = 32;

    private readonly List<DrawCall> _calls = [];
    private int _count;

    public void Clear() => _count = 0;

    /// <summary>Adds a quad in window pixels, with a premultiplied colour.</summary>
    public void Add(AtlasPage page, in Rect clip, in Quad quad, in Quad coordinates, Vector4 color)
    {
        var bounds = quad.Bounds;
        var call = Joinable(page, clip, bounds) ?? Begin(page, clip);
        call.Add(quad, bounds, coordinates, color);
    }

    public bool LooksLike(QuadBatch other)
    {
        var isAlike = _count == other._count;
        for (var i = 0; isAlike && i < _count; i++)
        {
            isAlike = _calls[i].LooksLike(other._calls[i]);
        }

        return isAlike;
    }

    public void Submit(SDL_Renderer* renderer)
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        for (var i = 0; i < _count; i++)
        {
            _calls[i].Submit(renderer);
        }
    }

    public void Inspect(DrawCallVisitor visit)
    {
        for (var i = 0; i < _count; i++)
        {
            _calls[i].Inspect(visit);
        }
    }

    private DrawCall? Joinable(AtlasPage page, in Rect clip, in Rect bounds)
    {
        DrawCall? earliest = null;
        for (var i = _count - 1; i >= Math.Max(0, _count - FurthestBack); i--)
        {
            earliest = _calls[i].Takes(page, clip) ? _calls[i] : earliest;
            if (_calls[i].MayTouch(bounds))
            {
                break;
            }
        }

        return earliest;
    }

    private DrawCall Begin(AtlasPage page, in Rect clip)
    {
        if (_count == _calls.Count)
        {
            _calls.Add(new DrawCall());
        }

        var call = _calls[_count++];
        call.Begin(page, clip);
        return call;
    }
}
