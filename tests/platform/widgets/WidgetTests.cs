/*
 * Checks buttons, scrolling, picture fills and labels on a canvas by simulated pointer input and
 * by recording what is drawn. The constructor builds a masked list of ten button rows and a hidden
 * cover, collects clicks by row name, and steps once so that the layout is in place. Tests then
 * work in world units, 100 canvas units each: the list shows from y = -2 to 2, with row1 between 1
 * and 2.
 */
namespace Quorvane.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Sandbox _host = new();
    private readonly Node _screen;
    private readonly List<string> _clicks = [];

    public WidgetTests()
    {
        _screen = _host.Spawn("""
            Canvas:
            children:
              list:
                anchor: fill
                margin: [60, 440, 60, 440]
                Mask:
                ScrollView:
                children:
                  Content:
                    anchor: fill-top
                    pivot: top
                    ColumnLayout: { FitContent: true }
                    children: { row: { repeat: 10, size: [600, 100], Button: {} } }
              cover: { active: false, anchor: fill, Image: { Blocks: true } }
            """);
        _screen.AllInChildren<Button>().ForEach(button => button.Clicked += () => _clicks.Add(button.Node.Name));
        _host.Step();
    }

    private ScrollView List => _screen.GetInChildren<ScrollView>()!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tap_clicks_only_what_shows_under_both_its_ends()
    {
        // A press and release within one frame still count as a tap on row1.
        _host.Engine.Input.Press(new Vector2(0, 1.5f));
        _host.Engine.Input.Release(new Vector2(0, 1.5f));
        _host.Step();
        // Row5 lies here but the mask hides it. The next press starts on row2 and ends far
        // outside, and the last tap would hit row3 if the cover did not block it.
        _host.Tap(new Vector2(0, -2.5f));
        _host.Press(new Vector2(0, 0.5f));
        _host.Engine.Input.Release(new Vector2(9, 0.5f));
        _host.Step();
        _screen.Find("cover")!.Active = true;
        _host.Tap(new Vector2(0, -0.5f));

        Assert.Equal(["row1"], _clicks);
    }

    [Fact]
    public void A_drag_scrolls_on_by_itself_clicks_nothing_and_springs_back_from_the_end()
    {
        _host.Drag(new Vector2(0, -1), new Vector2(0, 1));
        var released = List.NormalizedPosition.Y;
        _host.Wait(4);

        Assert.Empty(_clicks);
        // The rows are 10 units tall in a 4-unit window, which leaves 6 to scroll. Dragging 2 of
        // them from the top, where the position is 1, leaves 4 / 6.
        Assert.Equal(2 / 3f, released, 0.05);
        // At the end of the list the bottom of row10 meets the window's lower edge at -2. The
        // fallback 0 makes the test fail if the row is not found.
        Assert.Equal(-2, _screen.Find("row10") is Element last ? last.WorldRect.Y : 0, 0.01);
    }

    [Fact]
    public void The_wheel_scrolls_and_stops_at_the_ends()
    {
        _host.Engine.Input.Wheel(Vector2.Zero, -1);
        _host.Wait(1);
        // One notch moves a fifth of the scroll range.
        Assert.Equal(0.8, List.NormalizedPosition.Y, 0.01);

        _host.Engine.Input.Wheel(Vector2.Zero, 30);
        _host.Wait(1);
        Assert.Equal(2, List.Content.WorldRect.Max.Y, 0.01);
    }

    /// <summary>
    /// Corners are in picture coordinates from 0 to 1 with y downwards. The sweep goes by angle, so
    /// area and fill can differ: 2/3 is 240 degrees and ends on the right edge at 0.5 + 0.5 * tan
    /// 30 = 0.7887, leaving out 0.125 + 0.1972 and covering 0.6778.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 0)]
    [InlineData(0.125f, 0.125f, 0, 0)]
    [InlineData(2 / 3f, 0.6778f, 1, 0.7887f)]
    [InlineData(1, 1, 0.5f, 0)]
    public void A_radial_fill_sweeps_counter_clockwise_from_the_top(float fill, float area, float endX, float endY)
    {
        var image = _screen.Find("cover")!.Require<Image>();
        (image.Node.Active, image.Picture, image.FillShape, image.Fill) = (true, Assets.Picture("dot"), FillShape.Radial, fill);
        var painter = new CountingPainter();

        _host.Engine.View.Draw(painter);

        var diagonals = painter.Cuts.Select(cut => (A: cut.BottomRight - cut.TopLeft, B: cut.BottomLeft - cut.TopRight));
        var end = painter.Cuts is [.., var last] ? last.BottomLeft : new Vector2(0.5f, 0);
        // Half the cross product of its diagonals is a quad's area, which also holds when a cut
        // shrinks to a triangle.
        Assert.Equal(area, diagonals.Sum(pair => Math.Abs(pair.A.X * pair.B.Y - pair.A.Y * pair.B.X) / 2), 0.001);
        Assert.Equal(0, Vector2.Distance(new Vector2(endX, endY), end), 0.001);
    }

    // The dot is 40 x 20: twice as wide as it is tall.
    [Theory]
    [InlineData(40, 20, 1, 0, 0, 1, 1)]
    [InlineData(40, 40, 1, 0.25f, 0, 0.5f, 1)]
    [InlineData(80, 10, 1, 0, 0.375f, 1, 0.25f)]
    [InlineData(40, 40, 0.5f, 0.25f, 0, 0.25f, 1)]
    public void A_cover_picture_shows_its_middle_and_nothing_beyond_its_rectangle(
        float width, float height, float fill, float left, float top, float shownWidth, float shownHeight)
    {
        // In a 40 x 40 box the picture grows to 80 x 40 and shows its middle half, from 0.25. In
        // 80 x 10 it is 80 x 40 and shows a quarter of its height, from 0.375. Fill then cuts both
        // the quad and the shown part from the right.
        var element = _host.Spawn($"size: [{width}, {height}]\nImage: {{ Picture: dot, Fit: Cover, Fill: {fill} }}");
        element.SetParent(_screen);
        var painter = new CountingPainter { Drawn = [] };

        _host.Engine.View.Draw(painter);

        var (_, quad, source) = Assert.Single(painter.Drawn, drawn => drawn.Picture.Name == "dot");
        var rect = ((Element)element).WorldRect;
        Assert.Equal(rect with { Width = rect.Width * fill }, quad.Bounds);
        Assert.Equal(new Rect(left, top, shownWidth, shownHeight), source);
    }

    [Theory]
    [InlineData("short", 40, true)]
    [InlineData("a longer caption", 24, true)]
    [InlineData("a caption that is far too long for its box", 16.2, false)]
    public void A_label_shrinks_to_fit_its_box_and_below_its_smallest_size_rather_than_leave_it(string text, float size, bool fits)
    {
        var label = _host.Spawn($"size: [200, 40]\nLabel: {{ Text: {text}, Size: 40 }}").Require<Label>();
        // Recovers the line count from the measured height, so the next check proves that the text
        // was laid out at exactly the expected size.
        var lines = (int)MathF.Round(label.TextSize.Y / TextBlock.LineHeight / size);

        Assert.Equal(fits, label.Fits);
        Assert.Equal(size * lines * TextBlock.LineHeight, label.TextSize.Y, 0.01);
        Assert.InRange(label.TextSize.X, 0, 200);
        // A single line may be taller than the box, but further lines must stay within its 40
        // units.
        Assert.InRange(label.TextSize.Y, 0, Math.Max(40, size * TextBlock.LineHeight));
    }
}
