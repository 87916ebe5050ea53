namespace Quorvane.Dev;

/// <summary>
/// Spends what was earned as a sensible player would: on cards as the stars allow, on the part that lags behind, and, once levels
/// have grown dear, on a later ship and later escorts.
/// </summary>
public sealed class Shopper(GameRun game, Finger finger)
{
    /// <summary>The latest ship and escorts that the gems of one campaign can make the default.</summary>
    private const int SuccessorId = 4;

    /// <summary>A successor takes over when it is this few levels behind.</summary>
    private const int LevelsWorthASwitch = 3;

    private static readonly IReadOnlyList<PartType> Kinds = [PartType.MAIN, PartType.SUB, PartType.COREPOWER];

    private UpgradePanel Hangar => game.Menu.UpgradePanel;

    /// <summary>The coins to keep for flying a ship again that is not yet the default.</summary>
    private int NextSwitch => game.Rules.CurrentShip == game.Profile.DefaultShip ? 0 : Hangar.ShipItems.PriceSwitch;

    public void Spend()
    {
        foreach (var part in Kinds.Select(Flown).Where(part => part is { HasPiecesToEvolve: true, Rank: < Part.MaxRank }))
        {
            Evolve(part);
        }

        foreach (var successor in Kinds.Select(Successor).OfType<Part>())
        {
            SwitchIfReady(successor);
        }

        BuyCards();
        while (NextToRaise() is { } part && PriceOf(part) + NextSwitch <= game.Profile.Coin)
        {
            finger.Tap(Show(part).ButtonUpgradeCoin, game.Save.TutorialInfo.FirstUpgrade ? 1.5f : 0.1f);
            game.WaitUntil(() => !game.Shows<DialogNewDevice>());
        }
    }

    private static int PriceOf(Part part) => part.LevelPrice * (part.IsUnlock ? 1 : UpgradeItem.UnlockFactor);

    private Part Flown(PartType kind) => game.Profile.GetPart(kind, kind.DefaultId);

    private Part? Successor(PartType kind) =>
        Flown(kind) is { Id: < SuccessorId, Rank: 0 } flown && flown.Level >= kind.Pick(ship: 20, escort: 28, core: int.MaxValue)
            ? game.Profile.GetPart(kind, SuccessorId)
            : null;

    private Part? NextToRaise() =>
        Kinds.Select(kind => Successor(kind) ?? Flown(kind)).Where(part => part.Level < part.MaxLevel).MinBy(part => part.Level);

    private UpgradeItem Show(Part part)
    {
        finger.GoTo(MenuPage.Upgrade);
        var card = Hangar.CardOf(part.Kind);
        if (Hangar.UpgradeTab.Value != (int)part.Kind)
        {
            finger.Tap(Hangar.UpgradeTab.Buttons[(int)part.Kind], 0.1f);
        }

        if (card.ItemInfo != part)
        {
            finger.Tap(card.SelectPart.PartItems[part.Id], 0.1f);
        }

        return card;
    }

    private void Evolve(Part part)
    {
        finger.Tap(Show(part).ButtonUpgradeStar);
        finger.Tap(game.Find<DialogEvolution>().ButtonUpgrade);
        game.WaitUntil(() => !game.Shows<DialogNewDevice>());
    }

    /// <summary>For good if the gems allow it, and otherwise for one match, which costs coins.</summary>
    private void SwitchIfReady(Part successor)
    {
        if (successor.Level + LevelsWorthASwitch < Flown(successor.Kind).Level)
        {
            return;
        }

        var card = Show(successor);
        if (card.PriceDefault <= game.Profile.Gem)
        {
            finger.Tap(card.ButtonDefault);
            finger.Tap(game.Find<DialogReplacePlane>().ButtonOk, 1);
        }
        else if (card.PriceSwitch <= game.Profile.Coin)
        {
            finger.Tap(card.ButtonSwicth, 1);
        }
    }

    /// <summary>Only a card's first level is sold for coins; the gems are kept for the successors.</summary>
    private void BuyCards()
    {
        var page = game.Menu.CardsPanel;
        foreach (var card in game.Rules.CardsData.Params)
        {
            if (!game.Profile.CardsInfo[card.CardId].IsUnlock[0] && card.RequireStars[0] <= game.Rules.CountStars
                && card.PriceGold[0] <= game.Profile.Coin)
            {
                finger.GoTo(MenuPage.Cards);
                finger.Tap(page.ButtonCards[card.CardId]);
                finger.Tap(page.ButtonCoin);
            }
        }
    }
}
