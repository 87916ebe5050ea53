/*
 * Draws small scenes through the real painter into an offscreen canvas and checks the pixels, the
 * textures or the batches that result. Pictures are SVG files that Plain and Svg write into a
 * folder of the test's own. Capture gives a frame to read, Draw only renders one, and Inspect then
 * walks the batches of the latest frame. One world unit is 100 pixels, so the view fills columns
 * 50 to 249, and the world point (x, y) lies at pixel (150 + 100x, 100 - 100y).
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Tests;

/// <summary>Draws through the real renderer on a view of 2 x 2 world units, between bars in a window of 300 x 200 pixels.</summary>
[Collection(nameof(OffscreenCanvas))]
public sealed class PainterTests : IDisposable
{
    private static readonly Rect View = new(-1, -1, 2, 2);

    /// <summary>Frames enough for other threads to rasterise a picture, the first of a run included, which takes longest.</summary>
    private const int Patience = 100_000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// With half alpha, red 255 becomes 128 and leaves 127 of the blue. A grey tint darkens red to
    /// 128 but still hides the blue. Additive keeps the blue at 255. Grey turns red into its
    /// luminance, 0.299 * 255 = 76.
    /// </summary>
    [Theory]
    [InlineData(Material.Normal, "#ffffff80", 128, 0, 127)]
    [InlineData(Material.Normal, "#808080", 128, 0, 0)]
    [InlineData(Material.Additive, "#ffffff80", 128, 0, 255)]
    [InlineData(Material.Grey, "#ffffff", 76, 76, 76)]
    public void Red_over_blue_blends_by_material_and_tint(Material material, string tint, int red, int green, int blue)
    {
        using var canvas = NewCanvas();
        var (back, front) = (Plain("blue"), Plain("red"));

        using var frame = canvas.Capture(painter =>
        {
            Fill(painter, back, View);
            painter.Draw(front, Quad.Of(View, Matrix3x2.Identity), Rect.Unit, Color.Parse(tint), material);
        });

        var pixel = frame.GetPixel(150, 100);
        // Measured as a distance over the three channels, which leaves room for rounding in the
        // blend.
        Assert.InRange(Vector3.Distance(new Vector3(red, green, blue), new Vector3(pixel.Red, pixel.Green, pixel.Blue)), 0, 3);
    }

    [Fact]
    public void Drawing_stays_inside_the_bars_and_the_clip()
    {
        using var canvas = NewCanvas();
        var (blue, red) = (Plain("blue"), Plain("red"));

        using var frame = canvas.Capture(painter =>
        {
            Fill(painter, blue, new Rect(-9, -9, 18, 18));
            // Leaves the upper right quarter: columns from 150 and rows up to 99.
            painter.Clip(new Rect(0, 0, 9, 9));
            Fill(painter, red, new Rect(-9, -9, 18, 18));
            // Lies wholly outside the view, so the red after it must not show. Were such a clip
            // taken for none, red would also cover the blue places checked below.
            painter.Clip(new Rect(5, 5, 1, 1));
            Fill(painter, red, View);
        });

        (int X, int Y)[] places = [(49, 50), (50, 50), (149, 50), (150, 99), (150, 100), (250, 50)];
        // The places stand in pairs on either side of an edge: the left bar at 49 and 50, the clip
        // at 149 and 150 across and at 99 and 100 down. The last is the first column of the right
        // bar.
        SKColor[] expected = [SKColors.Black, SKColors.Blue, SKColors.Blue, SKColors.Red, SKColors.Blue, SKColors.Black];
        Assert.Equal(expected, places.Select(place => frame.GetPixel(place.X, place.Y)));
    }

    [Fact]
    public void Stretched_pictures_meet_without_a_seam_and_enlarged_ones_are_drawn_again_sharp()
    {
        using var canvas = NewCanvas();
        var (red, half) = (Plain("red"), Svg("half", 50, """<rect width="25" height="50" fill="white"/>"""));

        using var frame = canvas.Capture(painter =>
        {
            Fill(painter, red, new Rect(-1, -1, 0.777f, 2));
            // The two reds meet at x = -0.223, which is pixel 127.7, so neither covers that column
            // fully. A gap or a soft edge there would let the black through.
            Fill(painter, red, new Rect(-0.223f, -1, 1.223f, 2));
            Fill(painter, half, new Rect(-1, 0, 2, 2));
        });

        Assert.All(Enumerable.Range(50, 200), x => Assert.Equal(SKColors.Red, frame.GetPixel(x, 150)));
        // The picture is 50 wide but drawn over 200 pixels. Its edge falls exactly on column 150,
        // and a raster of the original size would blur it across both columns.
        Assert.Equal((SKColors.White, SKColors.Red), (frame.GetPixel(149, 50), frame.GetPixel(150, 50)));
    }

    [Fact]
    public void A_decoded_bitmap_shows_and_follows_its_changes()
    {
        using var canvas = NewCanvas();
        using var source = new SKBitmap(4, 4);
        source.Erase(SKColors.Lime);
        var png = source.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        var bitmap = new ImageDecoder().Decode("flag", png)!;

        using var before = canvas.Capture(painter => Fill(painter, bitmap, View));
        // The same frame a second time, so that the painter can report that nothing moved.
        canvas.Draw(painter => Fill(painter, bitmap, View));
        Assert.True(canvas.Painter.IsStill);
        // All bytes at 255 make opaque white whatever the order of the channels. MarkChanged then
        // tells the painter that the pixels differ.
        Array.Fill(bitmap.Pixels, (byte)255);
        bitmap.MarkChanged();
        using var after = canvas.Capture(painter => Fill(painter, bitmap, View));

        Assert.False(canvas.Painter.IsStill);
        Assert.Equal((SKColors.Lime, SKColors.White), (before.GetPixel(50, 0), after.GetPixel(50, 0)));
        // No bytes, a web page and a picture cut off after 50 bytes must each give null and not
        // throw.
        Assert.All([[], "<html>"u8.ToArray(), png[..50]], (byte[] bad) => Assert.Null(new ImageDecoder().Decode("bad", bad)));
    }

    [Fact]
    public void Textures_stay_within_the_budget_and_a_dropped_picture_comes_back()
    {
        using var canvas = NewCanvas();
        var large = Enumerable.Range(0, 6).Select(_ => Plain("red", side: 1000)).ToArray();

        // The first picture is drawn once more at the end, after five others have competed for the
        // space, and must show again even if it was dropped.
        foreach (var picture in large.Append(large[0]))
        {
            using var frame = canvas.Capture(painter => Fill(painter, picture, new Rect(-10, -10, 20, 20)));
            Assert.Equal(SKColors.Red, frame.GetPixel(150, 100));
            Assert.InRange(canvas.Painter.TextureBytes, 1, Painter.TextureBudget);
        }
    }

    [Fact]
    public void A_picture_stays_over_one_from_another_page_that_was_drawn_before_it()
    {
        var (small, large) = (Plain("blue", side: 20), Plain("red", side: 1000));
        using var canvas = NewCanvas();
        using var shot = canvas.Capture(painter =>
        {
            Fill(painter, small, Rect.Around(Vector2.Zero, new Vector2(0.2f)));
            Fill(painter, large, Rect.Around(Vector2.Zero, new Vector2(10)));
            // Uses the same picture as the first draw. If the painter joined the two blue draws to
            // save a change of texture, the red would land on top and the centre would be red.
            Fill(painter, small, Rect.Around(Vector2.Zero, new Vector2(0.2f)));
        });

        Assert.Equal(SKColors.Blue, shot.GetPixel(shot.Width / 2, shot.Height / 2));
    }

    [Fact]
    public void A_prepared_picture_outlasts_the_budget()
    {
        using var canvas = NewCanvas();
        var prepared = Plain("blue", side: 1000);
        var rasters = 0;
        canvas.Painter.Prepare(new Dictionary<Drawing, Readiness> { [prepared] = Readiness.Sharp }, []);
        // Attached after Prepare, so that the count covers the drawing that follows.
        canvas.Painter.Rasterising += _ => rasters++;

        Drawing[] shown = [prepared, .. Enumerable.Range(0, 6).Select(_ => Plain("red", side: 1000)), prepared];
        foreach (var picture in shown)
        {
            canvas.Capture(painter => Fill(painter, picture, new Rect(-5, -5, 10, 10))).Dispose();
        }

        // One raster for each of the six red pictures. The blue one is shown first and last, and
        // would raise the count if it had to be made again.
        Assert.Equal(6, rasters);
    }

    [Fact]
    public void A_large_picture_sharpened_on_sight_arrives_a_few_rows_a_frame_and_whole()
    {
        const string Halves = """<rect width="1000" height="500" fill="red"/><rect y="500" width="1000" height="500" fill="blue"/>""";
        var halves = Svg("halves", 1000, Halves);
        using var canvas = NewCanvas();
        Action<IPainter> paint = painter => Fill(painter, halves, new Rect(-5, -5, 10, 10));
        canvas.Painter.Prepare(new Dictionary<Drawing, Readiness> { [halves] = Readiness.Draft }, []);
        // Empty frames let the preparation move on without asking for the sharp picture yet. The
        // limit ends the loop if it never finishes.
        for (var frame = 0; frame < Patience && canvas.Painter.IsPreparing; frame++)
        {
            canvas.Draw(_ => { });
        }

        // The sharp raster is made on another thread; its rows then come to the atlas over frames, while the draft stands in.
        var (draft, bytes) = (Texture(canvas, paint), canvas.Painter.TextureBytes);
        int? firstRows = null, whole = null;
        for (var frame = 0; frame < Patience && whole is null; frame++)
        {
            var texture = Texture(canvas, paint);
            // Keeps the first frame in which the texture memory has grown, which is when rows
            // begin to arrive. The picture counts as whole once it is drawn from another texture
            // than the draft's.
            firstRows ??= canvas.Painter.TextureBytes > bytes ? frame : null;
            whole = texture != draft ? frame : null;
        }

        using var shot = canvas.Capture(paint);
        // If memory grows in frame 10, the switch must come in frame 13 or 14. Should it never
        // come, the difference is null and the check fails too.
        Assert.True(whole - firstRows is 3 or 4, $"{firstRows} {whole}");
        Assert.Equal((SKColors.Red, SKColors.Blue), (shot.GetPixel(150, 95), shot.GetPixel(150, 105)));
    }

    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(13, 0.9f, 0.03f, 0)]
    [InlineData(41, 1.37f, 0.03f, 0)]
    [InlineData(0, 1.3f, 0, 0.45f)]
    public void A_large_picture_fills_only_the_cells_that_hold_something_and_looks_as_before(
        float degrees, float scale, float shift, float scrolled)
    {
        const string Shapes = """<circle cx="70" cy="60" r="45" fill="red" fill-opacity="0.5"/>"""
            + """<rect x="130" y="160" width="50" height="25" fill="lime"/>""";
        var sparse = Svg("sparse", 200, Shapes);
        // The same shapes over a white of opacity 0.004, about 1 step in 255. It can hardly be
        // seen, yet leaves no cell empty, so this picture serves as the full-size reference.
        var whole = Svg("whole", 200, $"""<rect width="200" height="200" fill="white" fill-opacity="0.004"/>{Shapes}""");
        var back = Plain("blue");
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(shift, 0);
        using var canvas = NewCanvas();

        // Drawn in two pieces as a scrolling backdrop is, meeting where the picture wraps around.
        Action<IPainter> Paint(Drawing picture) => painter =>
        {
            Fill(painter, back, View);
            // With 0.45 scrolled the seam is 1.1 above the bottom edge: the upper piece is 0.9
            // high and shows the last 0.45 of the picture, the lower one the first 0.55. With 0
            // the upper piece has no height.
            var seam = 2 * (1 - scrolled);
            var (top, bottom) = (new Rect(-1, seam - 1, 2, 2 - seam), new Rect(-1, -1, 2, seam));
            painter.Draw(picture, Quad.Of(top, place), new Rect(0, 1 - scrolled, 1, scrolled), Color.White, Material.Normal);
            painter.Draw(picture, Quad.Of(bottom, place), new Rect(0, 0, 1, 1 - scrolled), Color.White, Material.Normal);
        };
        using var before = canvas.Capture(Paint(whole));
        // Inspect sees the latest frame only, so the area has to be read before the next one is
        // drawn.
        var filledBefore = Filled(canvas.Painter);
        using var after = canvas.Capture(Paint(sparse));

        var filledAfter = Filled(canvas.Painter);
        canvas.Draw(painter => Fill(painter, back, View));
        var backFilled = Filled(canvas.Painter);

        var (was, now) = (before.Pixels, after.Pixels);
        Assert.InRange(Enumerable.Range(0, was.Length).Max(i => Distance(was[i], now[i])), 0, 2);
        // The background's own area is taken off both sums, which leaves the share that the sparse
        // picture fills of the whole one.
        Assert.InRange((filledAfter - backFilled) / (filledBefore - backFilled), 0.2, 0.6);
        // Guards against two frames that agree because neither shows the shapes.
        Assert.Contains(SKColors.Lime, now);
    }

    /// <summary>
    /// Only an opaque cover over the full view removes the two quads beneath it, leaving itself and
    /// the red drawn later. Shifted by 0.1 it bares a strip at the left, and at alpha 0.9 it lets
    /// the lower ones through, so all four stay.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0.1f, 1, 4)]
    [InlineData(0, 0.9f, 4)]
    public void An_opaque_picture_over_the_whole_view_leaves_out_what_it_covers(float shift, float alpha, int quads)
    {
        var (blue, red, green) = (Plain("blue"), Plain("red"), Plain("green", side: 200));
        using var canvas = NewCanvas();
        using var frame = canvas.Capture(painter =>
        {
            Fill(painter, blue, View);
            Fill(painter, red, new Rect(-0.5f, -0.5f, 0.2f, 0.2f));
            var cover = Quad.Of(new Rect(shift - 1, -1, 2, 2), Matrix3x2.Identity);
            painter.Draw(green, cover, Rect.Unit, Color.White.WithAlpha(alpha), Material.Normal);
            Fill(painter, red, new Rect(0.5f, 0.5f, 0.2f, 0.2f));
        });

        var drawn = 0;
        canvas.Painter.Inspect((_, in _, corners) => drawn += corners.Length / 4);
        Assert.Equal(quads, drawn);
        // Pixel (210, 40) lies in the later red square. Pixel (110, 140) lies in the covered one,
        // whose red may come through only when the cover is translucent.
        Assert.Equal((SKColors.Red, alpha < 1), (frame.GetPixel(210, 40), frame.GetPixel(110, 140).Red > 0));
    }

    [Fact]
    public void A_frame_of_moving_sprites_and_text_allocates_nothing()
    {
        using var canvas = NewCanvas();
        var red = Plain("red");
        var text = new Typesetter(Path.Combine(AssetFolder.Find(), "fonts")).Set("120", new TextStyle(30, true, default, ""), 99);
        var shift = 0f;
        Action<IPainter> paint = painter =>
        {
            // Moves the sprites on in each frame, so the measured frame differs from the one
            // before.
            shift += 0.01f;
            for (var i = 0; i < 3000; i++)
            {
                Fill(painter, red, new Rect(shift, -i / 3000f, 0.08f, 0.08f));
            }

            painter.Draw(text, Matrix3x2.CreateScale(0.01f), Color.White, Color.Black);
        };
        // Takes the work of a first frame out of the measurement below.
        using var first = canvas.Capture(paint);

        Assert.Equal(0, Allocations.Of(() => canvas.Draw(paint)));
        Assert.Contains(SKColors.White, first.Pixels);
    }

    [Theory]
    [InlineData("12")]
    [InlineData("Pack of 4 ships, Ωμέγα 流星")]
    public void A_text_met_for_the_first_time_shows_whole_in_that_frame(string caption)
    {
        using var canvas = NewCanvas();
        var text = new Typesetter(Path.Combine(AssetFolder.Find(), "fonts")).Set(caption, new TextStyle(24, true, default, ""), 999);
        Action<IPainter> paint = painter =>
            painter.Draw(text, Matrix3x2.CreateScale(0.01f) * Matrix3x2.CreateTranslation(-0.9f, 0.3f), Color.White, Color.Black);

        using var first = canvas.Capture(paint);
        using var second = canvas.Capture(paint);

        Assert.Contains(SKColors.White, first.Pixels);
        // A glyph that came a frame late would make the two frames differ. The white above rules
        // out that both are blank.
        Assert.Equal(second.Pixels, first.Pixels);
    }

    [Fact]
    public void A_prepared_text_grows_open_and_comes_to_rest_between_pixels_without_a_glyph_being_made()
    {
        using var canvas = NewCanvas();
        var typesetter = new Typesetter(Path.Combine(AssetFolder.Find(), "fonts"));
        var text = typesetter.Set("Starter $4.99", new TextStyle(28, true, default, ""), 999);
        var atRest = Matrix3x2.CreateScale(0.01f);
        Action<IPainter> Shown(float scale, float shift) => painter =>
            painter.Draw(text, Matrix3x2.CreateScale(scale) * atRest * Matrix3x2.CreateTranslation(shift, 0), Color.White, Color.Black);

        // Only the smallest size and the size at rest are prepared; the sizes between and slightly
        // above must make do with those glyphs.
        canvas.Painter.PrepareText(text, Matrix3x2.CreateScale(0.7f) * atRest, isOutlined: true);
        canvas.Painter.PrepareText(text, atRest, isOutlined: true);
        canvas.Draw(_ => { });

        // Growing from 0.7 past its size, then at rest a third and two thirds of a pixel along.
        var made = canvas.Painter.GlyphsMade;
        // At 100 pixels to the unit, a shift of 0.0034 is a third of a pixel, and 0.0067 two
        // thirds.
        foreach (var (scale, shift) in new[] { (0.7f, 0f), (0.86f, 0.1f), (1.03f, 0.2f), (1f, 0f), (1f, 0.0034f), (1f, 0.0067f) })
        {
            canvas.Draw(Shown(scale, shift));
            // Scale and shift stand on both sides only so that a failure names the step it
            // happened in.
            Assert.Equal((scale, shift, made), (scale, shift, canvas.Painter.GlyphsMade));
        }
    }

    /// <summary>Draws a frame of one picture and tells which texture it came from.</summary>
    private static nint Texture(OffscreenCanvas canvas, Action<IPainter> paint)
    {
        canvas.Draw(paint);
        nint texture = 0;
        // Keeps the page of the last batch, so the answer is clear only for a frame with a single
        // picture. It stays 0 if nothing was drawn.
        canvas.Painter.Inspect((page, in _, _) => texture = page);
        return texture;
    }

    /// <summary>
    /// Adds up the clipped area batch by batch, so pixels covered by several batches count several
    /// times.
    /// </summary>
    private static double Filled(Painter painter)
    {
        var pixels = 0.0;
        painter.Inspect((_, in clip, corners) => pixels += Coverage.OfQuads(corners, clip.ToSdl()));
        return pixels;
    }

    /// <summary>
    /// The largest difference in a colour channel; alpha is left out.
    /// </summary>
    private static int Distance(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    private static OffscreenCanvas NewCanvas() => new(View.Size, new Vector2(300, 200), NullLogger.Instance);

    private static void Fill(IPainter painter, Picture picture, Rect area) =>
        painter.Draw(picture, Quad.Of(area, Matrix3x2.Identity), Rect.Unit, Color.White, Material.Normal);

    private Drawing Plain(string color, int side = 8) => Svg(color, side, $"""<rect width="{side}" height="{side}" fill="{color}"/>""");

    /// <summary>
    /// The file is named after the picture, so a second body or size under the same name in one
    /// test would overwrite the first. Each call still gives a new Drawing, which is how six equal
    /// reds act as six pictures.
    /// </summary>
    private Drawing Svg(string name, int side, string body)
    {
        var file = Path.Combine(_folder.FullName, name + ".svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}">{body}</svg>""");
        return new Drawing(name, new Vector2(side), file);
    }
}
