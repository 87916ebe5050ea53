/*
 * Tells what a prize changed by counting a profile's holdings when it is made, counting again when
 * asked, and keeping only the kinds that differ.
 */
namespace Quorvane.Tests;

/// <summary>Everything that a prize can add to, by the name of its kind.</summary>
internal sealed class Holdings(Profile profile)
{
    private readonly Dictionary<string, int> _before = Count(profile);

    /// <summary>What has changed since this was made.</summary>
    public Dictionary<string, int> Gains => GainsOf(profile);

    /// <summary>
    /// Takes another profile too, such as that of a restarted game. Losses count as negative gains:
    /// 100 coins down to 80 give COIN -20.
    /// </summary>
    public Dictionary<string, int> GainsOf(Profile later) => Count(later)
        .Where(now => now.Value != _before[now.Key])
        .ToDictionary(now => now.Key, now => now.Value - _before[now.Key]);

    /// <summary>
    /// Each count has the same keys, so looking one up in _before cannot fail.
    /// </summary>
    private static Dictionary<string, int> Count(Profile profile) => new()
    {
        ["SHIP_PIECES"] = profile.ShipParts.Sum(part => part.Piece),
        ["TINYSHIP_PIECES"] = profile.TinyParts.Sum(part => part.Piece),
        ["POWERCORE_PIECES"] = profile.PowerCoreParts.Sum(part => part.Piece),
        ["COIN"] = profile.Coin,
        ["GEM"] = profile.Gem,
        ["TICKET"] = profile.Ticket,
        ["BOOSTER"] = profile.NumBoosters.Sum(),
        ["NORMAL_BOX"] = profile.NumNormalBox,
        ["SUPER_BOX"] = profile.NumSuperBox,
        ["KEY"] = profile.NumKey,
        ["ENERGY"] = profile.Energy,
    };
}
