namespace Quorvane.Desktop;

/// <summary>How long a raster is likely to be wanted. A page is given up as a whole, so only rasters of one tenure share it.</summary>
internal enum Tenure
{
    /// <summary>Made on sight, like a glyph.</summary>
    Passing,

    /// <summary>Prepared for this scene.</summary>
    Scene,

    /// <summary>Prepared for one scene after another.</summary>
    Lasting,
}
