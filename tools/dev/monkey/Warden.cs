using System.Text.RegularExpressions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>What must hold whatever a player does. Each check throws when it does not.</summary>
public static partial class Warden
{
    [GeneratedRegex(@"\[ERROR KEY|\[EMPTY\]|\{\d\}|\bNaN\b|Infinity|^[+x]?-\d[\d,.]*[KMB]?(/\d+)?$|\d:-\d|^-\d+:\d")]
    private static partial Regex Garbled { get; }

    public static void CheckBalances(Profile profile)
    {
        Check(profile.Coin, "coins");
        Check(profile.Gem, "gems");
        Check(profile.Energy, "energy");
        Check(profile.Ticket, "tickets");
        Check(profile.NumKey, "keys");
        Check(profile.VipPoint, "VIP points");
        Check(Math.Min(profile.NumNormalBox, profile.NumSuperBox), "boxes");
        Check(profile.NumBoosters.Min(), "boosters");
        Check(profile.ShipParts.Concat(profile.TinyParts).Concat(profile.PowerCoreParts).Min(part => part.Piece), "pieces");

        static void Check(int amount, string what)
        {
            if (amount < 0)
            {
                throw new InvalidOperationException($"The player has {amount} {what}.");
            }
        }
    }

    /// <summary>No label shows a missing text, an unfilled placeholder or a negative count.</summary>
    public static void CheckLabels(IEnumerable<Node> showing)
    {
        if (showing.Select(node => node.Get<Label>()).OfType<Label>().FirstOrDefault(label => Garbled.IsMatch(label.Text)) is { } garbled)
        {
            throw new InvalidOperationException($"{garbled} reads \"{garbled.Text}\".");
        }
    }

    /// <summary>The dialogs, sheets and panels among some objects, the menu's page that is in view, and the kind of match.</summary>
    public static IEnumerable<string> Screens(IEnumerable<Node> showing) =>
        showing.Select(ScreenOn).Select(screen => screen switch
        {
            null => null,
            PlayController => $"{StageFiles.Kind}Match",
            GameState page and not OverlayPanel when !page.Element.Contains(Vector2.Zero) => null,
            _ => screen.GetType().Name,
        }).OfType<string>();

    private static Component? ScreenOn(Node node) =>
        node.Get<Popup>() ?? node.Get<GameState>() ?? node.Get<PlayController>()
        ?? node.Get<PurchaseSheet>() ?? (Component?)node.Get<HouseCard>();
}
