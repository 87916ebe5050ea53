/*
 * Stands in for a painter and draws nothing: each picture or text to be drawn is reduced to one
 * vector, which Check refuses with an exception unless it is finite.
 */
namespace Quorvane.Dev;

/// <summary>Paints nothing, and refuses a picture whose place is not a number.</summary>
public sealed class StrictPainter : IPainter
{
    public bool IsPreparing => false;

    public bool KeepsToPrepared { get; set; }

    public void Prepare(IReadOnlyDictionary<Drawing, Readiness> drawings, IReadOnlyCollection<Drawing> greyDrafts)
    {
    }

    public void PrepareText(TextBlock text, in Matrix3x2 transform, bool isOutlined) => Check(transform.Translation, "A text");

    public void Clip(Rect? area)
    {
    }

    /// <summary>
    /// NaN in either corner or in the size survives the addition, so one check covers all three.
    /// </summary>
    public void Draw(Picture picture, in Quad quad, in Rect source, Color tint, Material material) =>
        Check(quad.TopLeft + quad.BottomRight + source.Size, picture);

    public void DrawCut(Picture picture, in Quad quad, in Quad cut, Color tint, Material material) =>
        Draw(picture, quad.Place(cut), Rect.Unit, tint, material);

    public void Draw(TextBlock text, in Matrix3x2 transform, Color color, Color outline) => Check(transform.Translation, "A text");

    private static void Check(Vector2 place, object what)
    {
        // One infinite or NaN coordinate spoils the sum, and opposite infinities add up to NaN.
        if (!float.IsFinite(place.X + place.Y))
        {
            throw new InvalidOperationException($"{what} is drawn at {place}.");
        }
    }
}
