using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>
/// Which cells of a large raster hold a pixel that is not clear. A clear pixel leaves the screen as it was, so only those cells need
/// drawing; under software drawing, the filling that this spares is most of a frame.
/// </summary>
internal sealed class Occupancy
{
    /// <summary>The side of a cell in raster pixels.</summary>
    public const int Cell = 32;

    /// <summary>Smaller rasters are drawn whole, for their cells would spare little and cost quads.</summary>
    private const int LeastArea = 4 * Cell * Cell;

    private readonly bool[] _held;

    private Occupancy(int columns, int rows, Vector2 cellShare, bool[] held) =>
        (Columns, Rows, CellShare, _held) = (columns, rows, cellShare, held);

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The size of a cell in fractions of the picture, from its top left corner.</summary>
    public Vector2 CellShare { get; }

    public bool Holds(int column, int row) => _held[row * Columns + column];

    /// <summary>The cells of a raster drawn inside a border; none for a small raster, or one in which every cell holds something.</summary>
    public static Occupancy? Of(SKBitmap raster, int border)
    {
        var (width, height) = (raster.Width - 2 * border, raster.Height - 2 * border);
        if (width * height < LeastArea)
        {
            return null;
        }

        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var held = new bool[columns * rows];
        var pixels = MemoryMarshal.Cast<byte, uint>(raster.GetPixelSpan());
        for (var y = 0; y < raster.Height; y++)
        {
            var line = pixels.Slice(y * raster.Width, raster.Width);

            // Filtering reaches one texel across a cell's edge, so a pixel counts in the cells of its neighbours too.
            var (firstRow, lastRow) = (CellOf(y - border - 1, rows), CellOf(y - border + 1, rows));
            for (var column = 0; column < columns; column++)
            {
                var from = Math.Max(0, column * Cell - 1 + border);
                var to = Math.Min(raster.Width, (column + 1) * Cell + 1 + border);
                if (line[from..to].IndexOfAnyExcept(0u) >= 0)
                {
                    for (var row = firstRow; row <= lastRow; row++)
                    {
                        held[row * columns + column] = true;
                    }
                }
            }
        }

        var share = new Vector2(Cell / (float)width, Cell / (float)height);
        return Array.IndexOf(held, false) < 0 ? null : new Occupancy(columns, rows, share, held);
    }

    /// <summary>Whether every pixel of a large raster hides what lies under it.</summary>
    public static bool IsOpaque(SKBitmap raster)
    {
        if (raster.Width * raster.Height < LeastArea)
        {
            return false;
        }

        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(raster.GetPixelSpan()))
        {
            if (pixel < 0xff000000)
            {
                return false;
            }
        }

        return true;
    }

    private static int CellOf(int pixel, int cells) => Math.Clamp(pixel / Cell, 0, cells - 1);
}
