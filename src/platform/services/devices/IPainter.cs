namespace Quorvane.Platform;

/// <summary>Puts a frame on the screen. Places are in world units from the middle of the view, y up; later calls draw on top.</summary>
public interface IPainter
{
    /// <summary>Some of the drawings of the last <see cref="Prepare"/> are not ready yet. Frames leave them out meanwhile.</summary>
    bool IsPreparing { get; }

    /// <summary>While this is set, drawings are stretched from the sizes that are ready, and no sharper ones are made.</summary>
    bool KeepsToPrepared { set; }

    /// <summary>
    /// Gets drawings ready to show, and some of them as grey drafts too, which are sharpened on sight. They stay ready until the next
    /// call. A grey picture with no draft would hold up the frame that first shows it.
    /// </summary>
    void Prepare(IReadOnlyDictionary<Drawing, Readiness> drawings, IReadOnlyCollection<Drawing> greyDrafts);

    /// <summary>
    /// Has a text's glyphs made with the next frame for showing it with such a transform, wherever it lands between two pixels, so
    /// that a text got ready while something covers the screen does not hold up the frame that first shows it.
    /// </summary>
    void PrepareText(TextBlock text, in Matrix3x2 transform, bool isOutlined);

    /// <summary>Limits the following calls to an area, or lifts the limit.</summary>
    void Clip(Rect? area);

    /// <summary>Draws the part <paramref name="source"/> of a picture, given in fractions from its top left corner, y down.</summary>
    void Draw(Picture picture, in Quad quad, in Rect source, Color tint, Material material);

    /// <summary>Of a picture that covers a quad, draws only the <paramref name="cut"/>, given in such fractions too.</summary>
    void DrawCut(Picture picture, in Quad quad, in Quad cut, Color tint, Material material);

    /// <summary>Draws a text. The transform maps reference pixels from the top left corner of its block, y up, to the view.</summary>
    void Draw(TextBlock text, in Matrix3x2 transform, Color color, Color outline);
}
