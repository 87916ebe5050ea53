/*
 * Checks the pixel area that quads cover once cut to a clip rectangle, where overlapping quads
 * count in full each time.
 */
using SDL;

namespace Quorvane.Tests;

public sealed class CoverageTests
{
    /// <summary>Quads by their corners in window pixels, clockwise from the top left, in a clip of 100 x 50 pixels at (10, 20).</summary>
    [Theory]
    [InlineData(new float[] { 20, 30, 40, 30, 40, 40, 20, 40 }, 200)]
    [InlineData(new float[] { 0, 30, 20, 30, 20, 40, 0, 40 }, 100)]
    [InlineData(new float[] { 100, 60, 130, 60, 130, 90, 100, 90 }, 100)]
    [InlineData(new float[] { 60, 0, 90, 30, 60, 60, 30, 30 }, 1400)]
    [InlineData(new float[] { 200, 30, 220, 30, 220, 40, 200, 40 }, 0)]
    [InlineData(new float[] { 20, 30, 40, 30, 40, 40, 20, 40, 30, 30, 50, 30, 50, 40, 30, 40 }, 400)]
    public void Counts_the_pixels_of_each_quad_inside_the_clip(float[] corners, double pixels)
    {
        var vertices = Enumerable.Range(0, corners.Length / 2)
            .Select(i => new SDL_Vertex { position = new SDL_FPoint { x = corners[2 * i], y = corners[2 * i + 1] } })
            .ToArray();

        // The clip spans x 10 to 110 and y 20 to 70. The diamond covers 1800 pixels and loses the
        // 400 above y = 20, leaving 1400.
        Assert.Equal(pixels, Coverage.OfQuads(vertices, new SDL_Rect { x = 10, y = 20, w = 100, h = 50 }), precision: 3);
    }
}
