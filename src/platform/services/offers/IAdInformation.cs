namespace Quorvane.Platform;

/// <summary>
/// The plug-in that reports which ad networks are loaded. A report is records joined by <c>$$$</c>, each of four fields joined by
/// <c>~~~</c>: a number, the network's name, 1 if it is available, and its configuration as JSON.
/// </summary>
public interface IAdInformation
{
    string? GetAdsInformation();

    string? GetInterstitialInformation();
}
