/*
 * Builds an SVG of charts stacked in rows, each with a title, a labelled grid and one line for
 * each campaign that has a color. The public Draw lays out the page and shifts each chart into its
 * row; the private one yields a chart's elements in coordinates whose zero is the top of the
 * plotting area. X and the local Y turn stages and values into those coordinates.
 */
using System.Xml.Linq;

namespace Quorvane.Dev;

/// <summary>Draws the level, tries and hits of some campaigns by stage, as an SVG with one line to a campaign.</summary>
public static class CampaignPlot
{
    private const int Left = 50;
    private const int StageWidth = 12;
    private const int ChartHeight = 130;
    /// <summary>
    /// The chart's 130 plus room for text: a row is shifted down by 42, so its title sits at 28 and
    /// its stage labels at 42 + 130 + 18 = 190.
    /// </summary>
    private const int RowHeight = 195;
    private const int Right = Left + MyConst.MAX_STAGE * StageWidth;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Zip pairs these with the logs in order and stops at the shorter list, so a further log needs
    /// a further color to be drawn.
    /// </summary>
    private static readonly IReadOnlyList<string> Colors = ["#7fe9ff", "#ffb52e", "#ff6fa8"];

    private static readonly IReadOnlyList<Chart> Charts =
    [
        new("Level of the ship at the first victory", GridStep: 10, tries => tries[^1].Match.Level),
        new("Tries", GridStep: 1, tries => tries.Count),
        new("Hits taken in a try", GridStep: 4, tries => tries.Average(sortie => sortie.Flight.Hits)),
    ];

    public static string Draw(IReadOnlyList<Logbook> logs)
    {
        var (width, height) = (Right + 30, Charts.Count * RowHeight + 10);
        return Tag(
            "svg",
            [("width", width), ("height", height), ("font-family", "sans-serif"), ("font-size", 13), ("fill", "#9db2dc")],
            Tag("rect", [("width", width), ("height", height), ("fill", "#0d1433")]),
            Charts.Select((chart, row) => Tag("g", [("transform", $"translate(0 {row * RowHeight + 42})")], Draw(chart, logs)))) + "\n";
    }

    private static IEnumerable<XElement> Draw(Chart chart, IReadOnlyList<Logbook> logs)
    {
        var lines = logs.Select(log => log.Victories.Select(it => chart.Value(log.TriesAt(it.Match.Stage))).ToList()).ToList();
        // The highest value of all logs, rounded up to a whole grid step: 23 with a step of 10
        // gives 30.
        var top = Math.Ceiling(lines.Max(line => line.Max()) / chart.GridStep) * chart.GridStep;
        // SVG counts y downwards, so top lands at 0 and zero at 130; with a top of 30, 15 lands at
        // 65.
        int Y(double value) => (int)(ChartHeight * (1 - value / top));

        yield return Tag("text", [("x", Left), ("y", -14), ("fill", "#fff"), ("font-size", 15)], chart.Title);
        for (var value = 0; value <= top; value += chart.GridStep)
        {
            yield return GridLine($"M{Left} {Y(value)}H{Right}");
            yield return Tag("text", [("x", Left - 8), ("y", Y(value) + 4), ("text-anchor", "end")], value);
        }

        for (var stage = 5; stage <= MyConst.MAX_STAGE; stage += 5)
        {
            yield return GridLine($"M{X(stage)} 0V{ChartHeight}");
            yield return Tag("text", [("x", X(stage)), ("y", ChartHeight + 18), ("text-anchor", "middle")], stage);
        }

        foreach (var (line, color) in lines.Zip(Colors))
        {
            // The place in the list stands for the stage, so this relies on the victories running
            // from stage 1 upwards without a gap.
            var points = string.Join(' ', line.Select((value, index) => $"{X(index + 1)},{Y(value)}"));
            yield return Tag("polyline", [("points", points), ("fill", "none"), ("stroke", color), ("stroke-width", 2), ("opacity", 0.85)]);
        }
    }

    private static int X(int stage) => Left + stage * StageWidth;

    private static XElement GridLine(string path) => Tag("path", [("d", path), ("stroke", "#1c2b5e")]);

    /// <summary>
    /// The name needs the SVG namespace for viewers to recognize the element. XElement flattens
    /// nested sequences, so content may mix text, single elements and lazy sequences of them.
    /// </summary>
    private static XElement Tag(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(it => new XAttribute(it.Name, it.Value)), content);

    private sealed record Chart(string Title, int GridStep, Func<List<Sortie>, double> Value);
}
