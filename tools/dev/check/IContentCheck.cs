namespace Quorvane.Dev;

/// <summary>Rules that the assets must keep.</summary>
public interface IContentCheck
{
    /// <summary>Everything that is wrong. An engine on <paramref name="library"/> is current, with no scene loaded.</summary>
    IEnumerable<AssetError> Problems(AssetLibrary library);
}
