/*
 * Walks through what comes before a duel: the first entry with a name, the stake rules and the
 * rewards of an ended season. Each test edits the save, taps its way from the home screen and
 * reads the toast or dialog that answers. LoginType is -1 until the player has a name, and that is
 * what opens the join dialog instead of the lobby.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class LobbyTests : DuelTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_first_entry_takes_a_name_of_four_characters_or_a_login(bool asGuest, int loginType)
    {
        using var game = Home(save => save.LoginType = -1);
        game.Tap(game.Menu.Home.ButtonPvP);
        var join = game.WaitForDialog<DialogPvPJoin>();
        join.InputField.Text = "Kai";
        game.Tap(join.ButtonGo);
        // Three characters are one too few, and the refusal must leave the login type untouched.
        Assert.Equal((TextData.EMPTY_TEXT_NAME, -1), (game.ToastText, game.Save.LoginType));

        join.InputField.Text = "Kaia";
        game.Tap(asGuest ? join.ButtonGo : join.ButtonLoginSocial);
        if (!asGuest)
        {
            // The login opens a sheet of its own, which needs a moment to appear and asks for the
            // name again.
            game.Wait(0.5f);
            game.Find<NameSheet>().Field.Text = "Kaia";
            game.Tap(game.Find<NameSheet>().ButtonOk);
        }

        var lobby = game.WaitForDialog<DialogPvpProfile>();
        Assert.Equal(("Kaia", "Rank: >100"), (lobby.TextName.Text, lobby.TextPvpRank.Text));
        Assert.Equal((loginType, false), (game.Save.LoginType, join.IsShown));
    }

    [Fact]
    public void A_name_field_takes_no_more_than_a_name_keeps()
    {
        using var game = Home(save => save.LoginType = -1);
        game.Tap(game.Menu.Home.ButtonPvP);
        var join = game.WaitForDialog<DialogPvPJoin>();
        game.Engine.Keyboard.Type("Commander Starfall");
        game.Step();
        // The typed name has 18 characters, and the field keeps the first 15.
        Assert.Equal("Commander Starf", join.InputField.Text);

        game.Tap(join.ButtonLoginSocial);
        game.Wait(0.5f);
        game.Engine.Keyboard.Type("Commander Starfall");
        game.Step();
        Assert.Equal("Commander Starf", game.Find<NameSheet>().Field.Text);
    }

    /// <summary>
    /// Each row breaks one rule by the smallest step: 1199 points of 1200, 10 duels of 10, 49 gems
    /// or 44,999 coins.
    /// </summary>
    [Theory]
    [InlineData(3, 1199, 0, 50, "You need 1200 PvP points for this stake.")]
    [InlineData(0, 1000, 10, 15000, "You have played all 10 of today's duels.")]
    [InlineData(3, 1200, 9, 49, "gem")]
    [InlineData(2, 1000, 9, 44999, "coin")]
    public void The_find_button_obeys_the_same_rules_as_the_stake_buttons(int bet, int points, int played, int funds, string refusal)
    {
        // The 1200 points let the player take a seat at any of these stakes first. That makes it
        // the stake the find button uses, and only then are points and funds lowered.
        using var game = Home(save => save.PlayerProfile.PvpPoint = 1200);
        game.Tap(game.TakeSeat(bet).ButonClose);
        (game.Profile.PvpPoint, game.Save.NumberOfPvpPlayInDay, game.Profile.Coin, game.Profile.Gem) = (points, played, funds, funds);
        var lobby = game.OpenLobby();

        foreach (var button in (Button[])[lobby.ButtonFindMatch, lobby.ButtonBets[bet]])
        {
            game.Tap(button);
            Assert.Contains(refusal, game.ToastText, StringComparison.OrdinalIgnoreCase);
            Assert.False(game.Shows<DialogPvP>());
            game.Wait(3);
        }
    }

    /// <summary>
    /// Without a place the season pays coins only. Place 60 adds gems and three normal boxes, and
    /// place 1 gives gems and three super boxes.
    /// </summary>
    [Theory]
    [InlineData(-1, 10000, 0, 0, 0)]
    [InlineData(60, 50000, 50, 3, 0)]
    [InlineData(1, 300000, 300, 0, 3)]
    public void An_ended_season_pays_by_title_once_and_resets_the_standing(int place, int coins, int gems, int normal, int super)
    {
        using var game = Home(save => (save.PvPSeasonInfo.OldSeasonID, save.PlayerProfile.PvpPoint) = (11, 1500));
        GameController.SocialNetworkHelper.MyInfo.PvpRank = place;
        (game.Profile.NumNormalBox, game.Profile.NumSuperBox) = (0, 0);
        game.Wait(1);
        game.Tap(game.Menu.Home.ButtonPvP);
        var finish = game.WaitForDialog<DialogPvPFinish>();
        Assert.Equal("#11", finish.TextSeason.Text);
        // The texts stand in the order coins, gems, super, normal, which differs from the order of
        // the parameters.
        Assert.Equal([true, gems > 0, super > 0, normal > 0], finish.TextValueRewards.Select(text => text.Node.ActiveInHierarchy));

        game.Tap(finish.ButtonClaim);
        game.Wait(2);
        // Reaching the lobby shows that the claimed season is not offered again. The purse is read
        // afterwards, so a second payment would show, and the points are back from 1500 to 1000.
        game.OpenLobby();

        Assert.Equal((100_000 + coins, 100 + gems, 1000), Purse(game));
        Assert.Equal((normal, super), (game.Profile.NumNormalBox, game.Profile.NumSuperBox));
    }
}
