/*
 * Tests the duel client against scripted rooms, where the test itself plays the server. TakeSeat
 * and MeetOpponent bring a game to the count down, Patch changes the room's state and Signal opens
 * or breaks the connection. BodiesOf then shows what the client sent, and Purse shows what the
 * duel cost or paid. A stake should change hands once for a decided match and not at all for one
 * that fails before it starts.
 */
namespace Quorvane.Tests;

public sealed class RoomClientTests : DuelTest
{
    [Fact]
    public void The_join_carries_the_card_and_a_second_search_reuses_the_connection()
    {
        using var game = Home();
        game.Tap(game.TakeSeat(bet: 1).ButonClose);
        game.Tap(game.OpenLobby().ButtonFindMatch);
        game.Step(2);

        // Index 1 is the join of the second search, which still ran over the first connection.
        var options = game.Rooms.BodiesOf("join")[1];
        Assert.Equal(
            "battlePoint name moneyBet country streak win lose pvpRank pvpTitle ship sub core",
            string.Join(' ', options.EnumerateObject().Select(option => option.Name)));
        Assert.Equal(1, game.Rooms.Connections);
        Assert.Equal((1, -1), (options.GetProperty("moneyBet").GetInt32(), options.GetProperty("pvpRank").GetInt32()));
        // The craft travels as text with question marks in place of quotes, so it fits inside the
        // JSON body without escapes.
        Assert.Equal(
            "{?Type?:0,?Id?:0,?Level?:0,?Rank?:0,?IsUnlock?:true,?Piece?:0,?MaxLevel?:40,?NameSkin?:?lv1?}",
            options.GetProperty("ship").GetString());
    }

    /// <summary>
    /// The first addend is 5 with a usable sub part and 7 once it is replaced, whether it was empty
    /// or had level 900. The second stays 18 even when the core cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("{?Type?:1,?Id?:5,?Level?:10}", "{?Type?:2,?Id?:3,?Level?:10}", 5 + 18)]
    [InlineData("", "{?Type?:2,?Id?:4,?Level?:10}", 7 + 18)]
    [InlineData("{?Type?:1,?Level?:900}", "{broken", 7 + 18)]
    public void Unusable_parts_are_replaced_and_both_crafts_set_the_stage_level(string sub, string core, int level)
    {
        using var game = Home(save =>
        {
            var profile = save.PlayerProfile;
            profile.ShipParts[0].Rank = 2;
            profile.ShipParts[0].Level = profile.TinyParts[0].Level = profile.PowerCoreParts[0].Level = 20;
        });
        game.TakeSeat();
        game.MeetOpponent($$""" "19":"{?Id?:6,?Level?:10,?Rank?:1}","20":"{{sub}}","21":"{{core}}" """);

        Assert.Equal((6, level), (game.Rules.OtherPlayerInfo.Ship.Id, game.Rules.MatchData.PvPStageLevel));
    }

    [Fact]
    public void A_search_that_is_closed_while_connecting_never_joins()
    {
        using var game = Home();
        game.Tap(game.OpenLobby().ButtonFindMatch);
        game.Tap(game.WaitForDialog<DialogPvP>().ButonClose);
        // The connection opens only after the dialog was closed, so the late signal must not
        // trigger a join.
        game.Rooms.Signal(RoomSignalKind.Opened);
        game.Wait(1);

        Assert.Empty(game.Rooms.Sent);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("poor")]
    [InlineData("server gone")]
    public void A_count_down_that_fails_costs_nothing(string trouble)
    {
        using var game = Home();
        var dialog = game.TakeSeat();
        game.MeetOpponent();
        Action cause = trouble switch
        {
            "closed" => () => game.Tap(dialog.ButonClose),
            "poor" => () => game.Profile.Coin = 14999,
            _ => () => game.Rooms.Signal(RoomSignalKind.Closed),
        };
        cause();
        // The purse is read after the cause, because the poor case changes the coins itself. The
        // wait then outlasts the count down.
        var purse = Purse(game);
        game.Wait(8);

        Assert.Equal((purse, 0, "Main", false), (Purse(game), game.Save.NumberOfPvpPlayInDay, Scenes.Current, dialog.IsShown));
        // With the connection gone there is nobody to tell; the other two cases leave the room
        // once.
        Assert.Equal(trouble == "server gone" ? 0 : 1, game.Rooms.BodiesOf("leave").Count);
    }

    /// <summary>
    /// The player has 700. Against 500 that wins the stake and 20 points, against 900 it loses the
    /// stake and 15 points, and an equal 700 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 115_000, 100, 1220)]
    [InlineData(0, 900, 85_000, 100, 1185)]
    [InlineData(3, 500, 100_000, 150, 1220)]
    [InlineData(3, 700, 100_000, 100, 1200)]
    public void A_lost_connection_settles_the_match_by_the_scores_so_far(int bet, int theirs, int coins, int gems, int points)
    {
        using var game = Home(save => save.PlayerProfile.PvpPoint = 1200);
        game.TakeSeat(bet);
        game.MeetOpponent();
        game.WaitForDuel();
        game.Score(700);
        game.Patch("""{"2":2,"0":{"foe":{"5":""" + theirs + "}}}");
        game.Rooms.Signal(RoomSignalKind.Error, "reset");
        game.WaitForDialog<DialogPvP>();

        // The opponent was a person, so the bot's record stays at 0.
        Assert.Equal(((coins, gems, points), 0), (Purse(game), game.Save.PvBotProfit));
    }

    [Fact]
    public void A_room_that_is_lost_while_the_match_loads_gives_the_stake_back()
    {
        using var game = Home();
        (game.Rules.MatchData.Score, game.Rules.MatchData.IsEndless, game.Rules.IsTrial) = (9000, true, true);
        game.TakeSeat();
        game.MeetOpponent();
        game.WaitUntil(() => Scenes.Current == "Play");
        game.Patch("""{"99":1}""");

        // The 9000 points and the endless and trial flags set beforehand stand for leftovers of
        // another match. A draw shows that the old score was not counted.
        Assert.True(game.WaitForDialog<DialogPvP>().TextDraw.Active);
        Assert.Equal(((100_000, 100, 1000), MatchKind.Pvp), (Purse(game), StageFiles.Kind));
    }

    [Fact]
    public void The_rooms_scores_decide_and_its_repeated_notice_pays_once()
    {
        using var game = Home();
        game.TakeSeat();
        game.MeetOpponent();
        game.WaitForDuel();
        // Locally 1020 beats 1000, but the room reports 990 for the player, and that makes it a
        // defeat.
        game.Score(1020);
        // The notice comes 16 times, yet the stake of 15,000 may be taken only once.
        for (var notice = 0; notice < 16; notice++)
        {
            game.Patch("""{"2":3,"0":{"me":{"5":990},"foe":{"2":true,"5":1000}}}""");
            game.Wait(0.5f);
        }

        Assert.Equal((85_000, 100, 985), Purse(game));
        game.Tap(game.Find<DialogPvP>().ButtonFindMatch);
        game.Step(2);
        // One of the ten daily duels is used, which leaves 9.
        Assert.Equal((2, "(9)"), (game.Rooms.BodiesOf("join").Count, game.Find<DialogPvP>().TextTurnRemain.Text));
    }

    [Fact]
    public void A_player_who_enters_the_room_after_the_match_starts_no_other()
    {
        using var game = Home();
        game.TakeSeat();
        game.MeetOpponent();
        game.WaitForDuel();
        // No scores were reported, so the match ends even and the purse stays whole.
        game.Patch("""{"2":3}""");
        game.WaitForDialog<DialogPvP>();

        game.Patch("""{"0":{"third":{"0":"third"}}}""");
        // Eight seconds would be enough for another count down; the day's count of 1 shows that
        // none led to a match.
        game.Wait(8);

        Assert.Equal(((100_000, 100, 1000), 1), (Purse(game), game.Save.NumberOfPvpPlayInDay));
    }

    [Fact]
    public void The_hud_shares_its_bar_within_limits_and_its_exit_leaves_the_room()
    {
        using var game = Home();
        game.TakeSeat();
        game.MeetOpponent();
        var hud = game.WaitForDuel();
        game.Score(100_000);
        game.Wait(0.2f);
        // The opponent has no points, so an unlimited share would fill the whole bar; it stops at
        // three quarters.
        Assert.Equal(("100K", 0.75f), (hud.TextMyPoint.Text, hud.ImageMyPoint.Element.Width / hud.ImagePoint.Element.Width));
        Assert.Equal("""{"point":100000}""", game.Rooms.BodiesOf("send")[^1].ToString());

        game.Tap(hud.ButtonExit);
        Assert.Single(game.Rooms.BodiesOf("leave"));
        // Leaving counts as a defeat even with a lead of 100,000.
        Assert.True(game.WaitForDialog<DialogPvP>().TextDefeat.Active);
    }
}
