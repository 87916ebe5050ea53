/*
 * Plays the opponent's side of a duel locally. After a wait, AddBot puts a generated player into
 * the local room state and starts the match. From then on scores, falls and the finish are written
 * straight to the player objects, and each change is announced by hand through NotifyChanged or
 * OnRoomStateChange. The Bot property is null outside a bot match, so the methods that use it
 * without a check may run only during one.
 */
namespace Quorvane;

// The match against a generated opponent, who lives only in the game's own copy of the room.
public sealed partial class PvpController
{
    public static readonly IReadOnlyList<string> COUTRY_CODES =
    [
        "ZA", "SA", "US", "BY", "BG", "ES", "CN", "CZ", "DK", "BE", "US", "EE", "FO", "FI", "FR", "DE", "GR", "IL", "IS", "ID", "IT", "JP",
        "KR", "LV", "LT", "NO", "PL", "PT", "RO", "RU", "RS", "SK", "SI", "ES", "SE", "TH", "TR", "UA", "VN", "CN", "CN", "US", "HU",
    ];

    public static readonly IReadOnlyList<string> BOT_NAME =
    [
        "Ada Lindgren", "Amir Haddad", "Anika Rao", "Bao Tran", "Bela Kovacs", "Bruno Teles", "Carla Ruiz", "Chen Yue", "Dana Wolski",
        "Dario Conti", "Elif Demir", "Emil Novak", "Erin Doyle", "Farid Aziz", "Freya Holm", "Gil Moreno", "Greta Kask", "Hana Sato",
        "Hugo Marchal", "Ida Virtanen", "Ilya Sorokin", "Ines Prado", "Jonas Weber", "Juno Park", "Kai Brandt", "Kira Melnyk",
        "Lars Eide", "Lena Horvat", "Liam Porter", "Luca Ferri", "Mai Pham", "Marek Dvorak", "Mila Petrova", "Nadia Popa", "Niko Pappas",
        "Noa Barak", "Omar Saleh", "Oona Reilly", "Pavel Zima", "Putri Sari", "Rafa Duarte", "Ren Okada", "Rosa Janssen", "Sami Koski",
        "Sora Han", "Tara Quinn", "Thabo Nkosi", "Uma Berzina", "Viktor Lund", "Zoe Laurent",
    ];

    private PvpPlayer? Bot => PvpComponent.isPlayingWithBot ? PvpComponent.opponentPlayer : null;

    public void StartBotMatch(float waitTime) => RunAfter(Wait.Seconds(waitTime), AddBot);

    /// <summary>Gives the bot the points of an enemy a little later: the likelier, the more the player has won from bots.</summary>
    public Routine _UpdateOtherPoint(int enemyHp)
    {
        yield return Wait.Seconds(Chance.Range(1f, 4f));
        // PvBotProfit is counted in coins, with gem stakes converted by PvpStakes.PayOut. From 0,
        // a win at 50 gems adds 50 * 2000 = 100000, and the bot then gets the points of each enemy
        // passed here. At exactly 60000 or -100000 the middle case still applies.
        var scores = Preference.Data.PvBotProfit switch
        {
            > 60000 => true,
            < -100000 => Chance.Range(0, 100) < 50,
            _ => Chance.Range(0, 100) < 80,
        };
        // The total is kept in the match data and copied to the bot, even when this enemy added
        // nothing.
        SetBotPoint(Rules.MatchData.OtherScore += scores ? enemyHp : 0);
    }

    public void SetBotPoint(int score)
    {
        // A delayed score may arrive when the bot match is over, and is then dropped.
        if (Bot is { } bot)
        {
            bot.point = score;
            _room!.State.players.NotifyChanged(bot);
        }
    }

    /// <summary>Ends the bot match. Only the player's own winner mark counts, so marking the bot leaves the result to the scores.</summary>
    public void SetBotMatchWinner(PvpPlayer player)
    {
        player.isWin = true;
        _room?.State.winner = player.id;
        OnRoomStateChange(RoomState.GAME_OVER);
    }

    public Routine _SetBotMatchWinner(PvpPlayer player)
    {
        yield return Wait.Seconds(Chance.Range(5, 10));
        SetBotMatchWinner(player);
    }

    private void AddBot()
    {
        // The player or the room may have gone during the wait; that counts as a disconnect.
        if (PvpComponent.myPlayer is not { } me || _room is null)
        {
            OnDisconnect();
            return;
        }

        // An opponent who came during the wait keeps the place.
        if (PvpComponent.opponentPlayer is not null)
        {
            return;
        }

        (PvpComponent.isPlayingWithBot, IsRoomLost) = (true, false);
        // The saturating conversion stops at the top of a short: 32760 + 20 becomes 32767 and does
        // not wrap to a negative number.
        _room.State.players.Add("bot", new PvpPlayer
        {
            id = "local-bot-opponent",
            country = Chance.Pick(COUTRY_CODES),
            name = Chance.Pick(BOT_NAME),
            battlePoint = short.CreateSaturating(me.battlePoint + Chance.Range(0, 30)),
            win = (short)Chance.Range(60, 100),
            lose = (short)Chance.Range(50, 100),
        });
        _room.State.players.NotifyChanged(me);
        OnRoomStateChange(RoomState.WAITING_FOR_MATCH_START);
    }

    private void ScoreAgainstBot(PvpPlayer me, int score)
    {
        me.point = score;
        _room!.State.players.NotifyChanged(me);
    }

    private void FallAgainstBot(PvpPlayer me)
    {
        me.isDead = true;
        // With 500 against 700 the fallen player has lost, so the match ends at once. With a tie
        // or a lead it runs on for 5 to 10 seconds, longer than the 1 to 4 that a pending bot
        // score takes, so the bot can still catch up.
        if (me.point < Bot!.point)
        {
            SetBotMatchWinner(Bot);
        }
        else
        {
            Run(_SetBotMatchWinner(Bot));
        }
    }

    private void FinishAgainstBot(PvpPlayer me)
    {
        // Finishing ends the match without that delay, and the scores decide it.
        me.isFinish = true;
        SetBotMatchWinner(Bot!);
    }
}
