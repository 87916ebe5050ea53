using System.Runtime.CompilerServices;

namespace Quorvane.Desktop;

/// <summary>Keeps the atlas's copy of each living bitmap up to date.</summary>
internal sealed class BitmapCache(Atlas atlas)
{
    /// <summary>A bitmap comes without a border, so the outer half of its edge pixels serves as one.</summary>
    private const float Border = 0.5f;

    private readonly ConditionalWeakTable<Bitmap, Copy> _copies = [];

    public AtlasRegion Find(Bitmap bitmap)
    {
        var copy = _copies.GetOrCreateValue(bitmap);
        if (copy.Region is not { Page.IsAlive: true })
        {
            copy.Region = atlas.Add(bitmap.Pixels, bitmap.Width, bitmap.Height, Border);
        }
        else if (copy.Version != bitmap.Version)
        {
            copy.Region.Page.Upload(copy.Region.Area, bitmap.Pixels);
        }

        copy.Version = bitmap.Version;
        return copy.Region;
    }

    private sealed class Copy
    {
        public AtlasRegion? Region { get; set; }

        public int Version { get; set; }
    }
}
