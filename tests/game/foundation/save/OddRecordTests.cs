/*
 * Starts a game on hand-written records whose lists are longer than expected, empty or nil, or
 * whose numbers are out of range, then walks through the menu pages, the part cards and a match.
 * Reaching the end without an exception is most of the test. Many and Player build the XML
 * fragments that Records supplies, and the test wraps each one in a DataGame root before the game
 * starts.
 */
namespace Quorvane.Tests;

public sealed class OddRecordTests
{
    /// <summary>
    /// Ids count up from 0, so 72 stages have ids 0 to 71 and CurrentStage 71 names the last of
    /// them. The later cases go the other way, with empty elements, negative amounts and nil in
    /// place of whole objects or list items.
    /// </summary>
    public static TheoryData<string> Records =>
    [
        Player(Many("ShipParts", "Part", 10) + Many("TinyParts", "Part", 10) + Many("PowerCoreParts", "Part", 6)),
        Player(Many("CardsInfo", "Card", 9) + Many("ListDroneInfos", "DroneInfo", 7) + "<VipRank>9</VipRank><DefaultShip>8</DefaultShip>"),
        Many("ListStages", "StageInfo", 72) + Many("OfferInfos", "OfferInfo", 5) + "<CurrentStage>71</CurrentStage>",
        Many("AchieveInfos", "AchieveInfo", 10) + Many("QuestInfos", "QuestInfo", 9) + "<MissionLevel>-4</MissionLevel>",
        Player("<ShipParts/><CardsInfo/><NumBoosters/><Energy>-3</Energy><NumKey>-1</NumKey>") + "<ListStages/><OfferInfos/>",
        """<PlayerProfile xsi:nil="true"/><GameConfig xsi:nil="true"/><ListStages xsi:nil="true"/><QuestInfos xsi:nil="true"/>""",
        """
        <PrizesOwed>
          <Prize><Kind>Booster</Kind><Amount>2</Amount><Id>9</Id></Prize><Prize xsi:nil="true"/>
          <Prize><Kind>CorePieces</Kind><Amount>-5</Amount></Prize>
          <Prize><Kind>Coin</Kind><Amount>7</Amount><Source xsi:nil="true"/></Prize>
        </PrizesOwed>
        """,
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void Every_page_and_a_match_open_on_a_record_with_too_much_or_too_little(string fields)
    {
        var (storage, time) = (Storage.InMemory(), new ManualTime());
        // The root declares the xsi prefix because fragments use xsi:nil, and without it the text
        // would not parse. The record must be written before the game is created, which reads it.
        storage.Preferences.Write(Preference.DATA, $"""
            <DataGame xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <BestKillEnemy>77</BestKillEnemy><DailyRewardLastTime>{time.GetLocalNow().Ticks}</DailyRewardLastTime>{fields}
            </DataGame>
            """);
        using var game = GameRun.AtHome(setup: new() { Storage = storage, Time = time });

        Array.ForEach([MenuPage.Cards, MenuPage.Achievements, MenuPage.Shop], game.OpenPage);
        Array.ForEach([PartType.MAIN, PartType.SUB, PartType.COREPOWER], kind => game.OpenCard(kind, 1));
        game.OpenPage(MenuPage.Home);
        game.TapAndSettle(game.Menu.Home.ButtonPlay);
        game.Open(new MatchSetup());
        game.Wait(1);

        // The 77 comes from the record. If loading had fallen back to a new record, the pages
        // would have opened on defaults and the walk would have shown nothing.
        Assert.Equal(77, game.Save.BestKillEnemy);
    }

    private static string Player(string fields) => $"<PlayerProfile>{fields}</PlayerProfile>";

    private static string Many(string field, string item, int count)
    {
        // Each item is marked both unlocked and open, whichever of the two its type has, so the
        // surplus items count as owned.
        const string owned = "<IsUnlock>true</IsUnlock><IsOpen>true</IsOpen>";
        var items = Enumerable.Range(0, count).Select(id => $"<{item}><Id>{id}</Id>{owned}</{item}>");
        return $"<{field}>{string.Concat(items)}</{field}>";
    }
}
