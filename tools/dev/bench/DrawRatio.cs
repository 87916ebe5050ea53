/*
 * Times two ways of drawing 2,000 randomly placed, rotated copies of one picture into the same
 * offscreen canvas. The bullets are real nodes, which the host's view draws through the canvas,
 * while the bare side keeps only their window transforms and rebuilds its vertices from them in
 * each frame. Both sides run once in each round, so a slow spell of the machine tends to touch
 * both, and the result is the ratio of their medians.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Dev;

/// <summary>Compares the game's drawing of a field of bullets with a bare SDL loop that submits the same quads.</summary>
public static unsafe class DrawRatio
{
    private const int Bullets = 2000;
    private const int WarmUpFrames = 60;
    private const int Frames = 120;

    /// <summary>The median time of our frame over that of the bare one; both include the driver's work, and they take turns.</summary>
    public static double Measure(AssetLibrary assets)
    {
        var picture = assets.Picture("shots/orb");
        using var host = new HeadlessHost(new EngineSetup(assets, new ServiceSet()));
        using var canvas = new OffscreenCanvas(host.Engine.View.Area.Size, Screen.Reference, NullLogger.Instance);
        var field = Rect.Around(Vector2.Zero, host.Engine.View.Area.Size);
        var bullets = Enumerable.Range(0, Bullets).Select(_ => Scatter(picture, field)).ToArray();
        // Transforms are combined once, from the bullet to the field and on to the window, which
        // holds because no bullet moves during the measure.
        var toWindow = new Viewport(field.Size, Screen.Reference).ToWindow;
        var places = bullets.Select(bullet => bullet.Transform * toWindow).ToArray();
        var texture = Upload(canvas.Renderer, picture);
        var vertices = new SDL_Vertex[Bullets * 4];
        // Two triangles share each quad's four vertices: quad 1 gives 4, 5, 6 and 4, 6, 7.
        var indices = Enumerable.Range(0, Bullets).SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(i => quad * 4 + i)).ToArray();

        // Ours is drawn before the bare frame in each pair, and the first 60 pairs are dropped as
        // warm-up.
        var times = Enumerable.Range(0, WarmUpFrames + Frames)
            .Select(_ => (Ours: Time(() => canvas.Draw(host.Engine.View.Draw)), Bare: Time(DrawBare)))
            .ToArray()[WarmUpFrames..];
        // Above 1 the game's drawing is the slower: 3 ms against 2 ms gives 1.5.
        return Median(times.Select(time => time.Ours)) / Median(times.Select(time => time.Bare));

        void DrawBare()
        {
            Fill(vertices, places, picture.Size / Screen.PixelsPerUnit);
            SDL_RenderClear(canvas.Renderer);
            // The arrays stay pinned while native code reads them, so the garbage collector cannot
            // move them.
            fixed (SDL_Vertex* firstVertex = vertices)
            fixed (int* firstIndex = indices)
            {
                SDL_RenderGeometry(canvas.Renderer, texture, firstVertex, vertices.Length, firstIndex, indices.Length);
            }

            // Belongs inside the timed frame, since without it the clock could stop before the
            // driver has done the work.
            canvas.Finish();
        }
    }

    private static Node Scatter(Picture picture, Rect field)
    {
        var bullet = Node.Create("Bullet");
        bullet.Add<Sprite>().Picture = picture;
        bullet.Position = field.Min + field.Size * new Vector2(Chance.Range(0f, 1f), Chance.Range(0f, 1f));
        bullet.Rotation = Chance.Range(0f, 360f);
        return bullet;
    }

    private static void Fill(Span<SDL_Vertex> vertices, Matrix3x2[] places, Vector2 size)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = corners[i % 4];
            // Texture corners run downwards while the field's y runs upwards, hence the flipped y.
            // Vertex 6 is corner 2 of quad 1, at half the size to the right and below the centre.
            var point = Vector2.Transform(new Vector2(corner.X - 0.5f, 0.5f - corner.Y) * size, places[i / 4]);
            vertices[i].position = new SDL_FPoint { x = point.X, y = point.Y };
            vertices[i].color = new SDL_FColor { r = 1, g = 1, b = 1, a = 1 };
            vertices[i].tex_coord = new SDL_FPoint { x = corner.X, y = corner.Y };
        }
    }

    private static SDL_Texture* Upload(SDL_Renderer* renderer, Drawing picture)
    {
        using var pixels = Raster.Of(picture.File, picture.Size);
        var texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
        // SDL copies the pixels here, so the raster can be disposed of on return. The row length
        // is passed in bytes.
        SDL_UpdateTexture(texture, null, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Counts on exactly Frames timings: of 120 it takes index 60, the upper middle one.
    /// </summary>
    private static double Median(IEnumerable<double> times) => times.Order().ElementAt(Frames / 2);
}
