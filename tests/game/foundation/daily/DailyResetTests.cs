/*
 * Checks what a new day renews and which offers the shop draws. RulesTest supplies a fresh engine,
 * save record and hand-driven clock, so a test first shapes the record and the time, then calls
 * the rules and reads the result back from Data. Draws are random, so the tests repeat them
 * hundreds of times and assert limits that must hold for each draw.
 */
using static Quorvane.SpecialOffer;

namespace Quorvane.Tests;

public sealed class DailyResetTests : RulesTest
{
    [Fact]
    public void Only_a_new_calendar_date_renews()
    {
        OpenStages(4);
        Profile.VipRank = 2;
        Rules.InitDaily();
        Assert.Equal(6, Data.QuestInfos.DistinctBy(quest => quest.QuestType).Count());
        Assert.Equal(QuestType.WATCH_ADS, Data.QuestInfos[0].QuestType);
        Assert.True(Rules.IsShowPremiumOffer && Rules.IsDailyPremium && Data.IsDailyBonus);

        var deals = Data.OfferInfos;
        Data.TimeOnline = 700;
        Rules.InitDaily();
        // A second call on the same date keeps the very same list of deals but ends the daily
        // premium. The 700 set as time online moves the reward index to 1.
        Assert.Same(deals, Data.OfferInfos);
        Assert.Equal((1, false), (Rules.IndexOnlineReward, Rules.IsDailyPremium));

        // A month later the day of the month is usually the same, so a comparison of day numbers
        // alone would miss the change.
        Time.Now = Time.Now.AddMonths(1);
        Rules.InitDaily();
        Assert.NotSame(deals, Data.OfferInfos);
        Assert.Equal(0, Rules.IndexOnlineReward);
    }

    [Fact]
    public void Deals_keep_to_their_prices()
    {
        Profile.NumKey = 25;
        Profile.DefaultShip = 7;
        Profile.TinyParts[0].Piece = 31;
        for (var day = 0; day < 300; day++)
        {
            Rules.RandomItemOffer();
            // The price is kept for the whole day's list, not for one deal: a ship deal sets it
            // for the deals listed after it as well. Ship 3 gives 45 + 15 = 60 a piece, so three
            // pieces cost 180.
            var piecePrice = 50;
            foreach (var deal in Data.OfferInfos!.Where(deal => deal.OfferType != OfferType.SUPER_BOX))
            {
                Assert.NotEqual(OfferType.KEY, deal.OfferType);
                if (deal.OfferType == OfferType.SHIP_PIECES)
                {
                    Assert.InRange(deal.Id, 0, 5);
                    piecePrice = 45 + 5 * deal.Id;
                }

                Assert.Equal(deal.Value * piecePrice, deal.Price);
                // Bundles hold 2 to 4 pieces, except for part 0 of the two kinds named here. With
                // 31 tiny pieces in stock, the smallest bundle of 9 makes 40, the number at which
                // the core range starts.
                Assert.True(deal is
                { Value: >= 2 and <= 4 }
                    or { OfferType: OfferType.TINY_PIECES, Id: 0, Value: >= 9 and <= 11 }
                    or { OfferType: OfferType.CORE_PIECES, Id: 0, Value: >= 40 and <= 42 });
            }
        }
    }

    [Fact]
    public void Special_offers_start_at_stage_ten_and_keep_their_distance()
    {
        OpenStages(8);
        Rules.RandomDailyOffer();
        Assert.Null(Data.CurrentSpecialOffer);

        OpenStages(9);
        Rules.RandomDailyOffer();
        Assert.Equal(86400, Rules.TimeSpecialOfferRemain);

        // An offer lasts 86400 seconds, but the next may come only after 185900 have passed; a
        // single second more lets it through.
        Time.Advance(TimeSpan.FromSeconds(185900));
        Assert.False(Rules.AvailableSpecialOffer);
        Time.Advance(TimeSpan.FromSeconds(1));
        Rules.RandomDailyOffer();
        Assert.Equal(2, Data.SpecialOfferItemBefore.Count);

        // A stored time that lies ahead of the clock must not block the next offer.
        Data.TimeSpecialOffer = PackedTime.Pack(Clock.Now.AddDays(9));
        Rules.RandomDailyOffer();
        Assert.Equal(3, Data.SpecialOfferItemBefore.Count);
    }

    /// <summary>
    /// The kind offered last is left out of the draw. At stage 25 a SHIP is not drawn without an
    /// earlier offer, but it is after a SUPER_BOX. Expected kinds must stand in enum order, because
    /// the drawn set is sorted before comparison.
    /// </summary>
    [Theory]
    [InlineData(25, null, new[] { SpecialOfferType.SUPER_BOX, SpecialOfferType.MEGA_BOX })]
    [InlineData(25, SpecialOfferType.SUPER_BOX, new[] { SpecialOfferType.MEGA_BOX, SpecialOfferType.SHIP })]
    [InlineData(35, null, new[] { SpecialOfferType.MEGA_BOX })]
    [InlineData(35, SpecialOfferType.MEGA_BOX, new[] { SpecialOfferType.SHIP })]
    [InlineData(45, null, new[] { SpecialOfferType.MEGA_BOX, SpecialOfferType.SHIP })]
    [InlineData(45, SpecialOfferType.MEGA_BOX, new[] { SpecialOfferType.SHIP })]
    public void Special_offer_kinds_are_drawn_below_the_upper_bound(int stage, SpecialOfferType? last, SpecialOfferType[] kinds)
    {
        if (last is { } kind)
        {
            Data.SpecialOfferItemBefore.Add(new() { SpecialOfferType = kind });
        }

        var drawn = Enumerable.Range(0, 200).Select(_ => GenSpecialOfferItem(stage).SpecialOfferType).ToHashSet();
        Assert.Equal(kinds, drawn.Order());
    }

    [Fact]
    public void Late_special_offers_never_repeat_themselves_or_sell_a_finished_ship()
    {
        OpenStages(45);
        Profile.ShipParts[5].Rank = 2;
        for (var round = 0; round < 200; round++)
        {
            // Four days exceed the distance between offers, so no round is held back by it.
            Time.Advance(TimeSpan.FromDays(4));
            Rules.InitDaily();
            if (Data.SpecialOfferItemBefore is [.., var before, var offer])
            {
                Assert.False(offer.HasShip && (offer.Id1 == 5 || offer.Id2 != offer.Id1));
                Assert.False(offer.HasShip == before.HasShip && offer.Id1 == before.Id1);
            }
        }

        // The history is capped at six entries however many rounds have run.
        Assert.Equal(6, Data.SpecialOfferItemBefore.Count);
        Array.ForEach(Profile.ShipParts, ship => ship.Rank = 2);
        Assert.Equal(SpecialOfferType.MEGA_BOX, GenSpecialOfferItem(46).SpecialOfferType);
    }
}
