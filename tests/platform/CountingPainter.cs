namespace Quorvane.Tests;

/// <summary>Counts the quads of a frame and keeps the cuts, and each picture's quad and part when given a list for them.</summary>
internal sealed class CountingPainter : IPainter
{
    public int Quads { get; private set; }

    public List<Quad> Cuts { get; } = [];

    public List<(Picture Picture, Quad Quad, Rect Source)>? Drawn { get; init; }

    public bool IsPreparing => false;

    public bool KeepsToPrepared { get; set; }

    public void Prepare(IReadOnlyDictionary<Drawing, Readiness> drawings, IReadOnlyCollection<Drawing> greyDrafts)
    {
    }

    public void PrepareText(TextBlock text, in Matrix3x2 transform, bool isOutlined)
    {
    }

    public void Clip(Rect? area)
    {
    }

    public void Draw(Picture picture, in Quad quad, in Rect source, Color tint, Material material)
    {
        Quads++;
        Drawn?.Add((picture, quad, source));
    }

    public void DrawCut(Picture picture, in Quad quad, in Quad cut, Color tint, Material material) => Cuts.Add(cut);

    public void Draw(TextBlock text, in Matrix3x2 transform, Color color, Color outline)
    {
    }
}
