namespace Quorvane.Platform;

/// <summary>Puts a frame on the screen. Places are in world units from the middle of the view, y up; later calls draw on top.</summary>
public interface IPainter
{
    /// <summary>Gets drawings ready at their natural size, so that showing them later holds no frame. Called behind the loading dialog.</summary>
    void Prepare(IReadOnlyCollection<Drawing> drawings);

    /// <summary>Limits the following calls to an area, or lifts the limit.</summary>
    void Clip(Rect? area);

    /// <summary>Draws the part <paramref name="source"/> of a picture, given in fractions from its top left corner, y down.</summary>
    void Draw(Picture picture, in Quad quad, in Rect source, Color tint, Material material);

    /// <summary>Draws a text. The transform maps reference pixels from the top left corner of its block, y up, to the view.</summary>
    void Draw(TextBlock text, in Matrix3x2 transform, Color color, Color outline);
}
