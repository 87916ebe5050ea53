/*
 * Checks what the game tells its server over a fake socket, and what becomes of messages made
 * while no session is running. A session needs two steps, a connection and then the server's
 * sc_init_session; StartSession brings a game there, and some tests take the steps by hand to stop
 * in between. Earn produces resource logs, which wait in a queue that is kept in storage, while
 * level logs made without a session are dropped. Games given the same Storage stand for successive
 * runs of one installation.
 */
using KestoryNet;

namespace Quorvane.Tests;

public sealed class SessionTests
{
    /// <summary>
    /// Must be the name under which the game keeps its queue, or the damaged text written by a test
    /// would never be read.
    /// </summary>
    private const string QueueFile = "ImportantMessage";

    [Fact]
    public void The_handshake_and_the_first_message_describe_the_game()
    {
        using var game = new SessionGame();
        Assert.Equal("version=1.0.0 platform=android timezone=0 language=English code=-1", Query());

        game.Socket.Connect();

        // Connecting adds the session to the end of the query; the account code is still -1.
        Assert.EndsWith("code=-1 session=socket1", Query());
        var request = Assert.Single(game.Sent("cs_init_session"));
        Assert.Equal(["whatChanged", "accountData", "clientTime"], request.EnumerateObject().Select(member => member.Name));
        Assert.Equal("{2:}", request.GetProperty("whatChanged").GetString());
        var account = request.GetProperty("accountData");
        // Compared as raw text, so the missing token and country must be written out as null and
        // not left out.
        Assert.Equal("""{"code":-1,"token":null,"country":null}""", account.GetProperty("serverData").GetRawText());
        Assert.Equal(game.Engine.Service<IDevice>().AdvertisingId, account.GetProperty("clientData").GetProperty("deviceId").GetString());

        // Reads the socket's query anew at each call, so it serves both before and after the
        // connection.
        string Query() => string.Join(' ', game.Socket.Query.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    [Fact]
    public void Logs_are_sent_in_lower_case_with_the_local_time()
    {
        using var game = new SessionGame();
        game.StartSession();
        // At the epoch, one hour east of UTC, the local time is 3,600,000 milliseconds, the
        // clientTime expected in both logs.
        game.Time.Now = DateTimeOffset.UnixEpoch;
        game.Time.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(1), null, null);

        LogManager.LogLevel(3, LevelDifficulty.Hard, 61, PassLevelStatus.FailAfterPassed, "wave_7");
        LogManager.LogResource("Source", "Spin", "Spin", "gold", 100, 5);

        Assert.Equal(
            [
                """{"level":3,"difficulty":"hard","duration":61,"status":"failafterpassed","where":"wave_7","clientTime":3600000}""",
                """{"flowType":"source","itemType":"spin","itemId":"spin","currency":"gold","amount":100,"level":5,"clientTime":3600000}""",
            ],
            game.Socket.Sent.TakeLast(2).Select(sent => sent.Message.GetRawText()));
    }

    [Fact]
    public void Important_messages_outlive_the_run_and_others_are_dropped()
    {
        var storage = Storage.InMemory();
        // This run never gets a session: its level log is lost, while the amounts 1 and 2 are left
        // in storage for the next game.
        using (new SessionGame(storage))
        {
            LogManager.LogLevel(1, LevelDifficulty.Easy, 1, PassLevelStatus.Pass, "");
            Earn(1, 2);
        }

        using var game = new SessionGame(storage);
        // The 3 joins the queue behind 1 and 2, and the 4 is made once the session is there. The
        // amounts must arrive in the order in which they were earned, and the queue file must end
        // up empty.
        Earn(3);
        game.StartSession();
        Earn(4);

        Assert.Equal([1, 2, 3, 4], game.SentAmounts());
        Assert.Empty(game.Sent("cs_level_log"));
        Assert.Equal("", storage.Files.Read(QueueFile));
    }

    [Fact]
    public void Dropped_messages_are_warned_of_once_for_each_spell_without_a_session()
    {
        using var game = new SessionGame();
        LogLevels(3);
        game.StartSession();
        LogLevels(1);
        game.Socket.Drop();
        // Gives the game a step to notice the lost connection before it logs again.
        game.Step();
        LogLevels(3);

        // Six logs are dropped, three in each spell, but each spell is warned of once. The only
        // level log sent is the one made during the session.
        Assert.Equal(2, game.LogLines.Count(line => line.Contains("Not online")));
        Assert.Single(game.Sent("cs_level_log"));

        static void LogLevels(int count)
        {
            for (var i = 0; i < count; i++)
            {
                LogManager.LogLevel(1, LevelDifficulty.Easy, 1, PassLevelStatus.Pass, "");
            }
        }
    }

    [Fact]
    public void What_a_failing_connection_did_not_send_stays_queued()
    {
        using var game = new SessionGame();
        Earn(1, 2, 3);
        game.Socket.Connect();
        // Set after connecting, so that the single message the socket still takes is the first
        // queued amount and not the request for a session.
        game.Socket.Capacity = 1;
        game.Socket.Receive("sc_init_session", "{}");
        Earn(4);
        game.Step();
        game.Socket.Drop();
        Earn(5);
        game.Socket.Connect();
        // The socket is connected again but the server has not yet answered with a session, so 5
        // and 6 wait behind 2, 3 and 4.
        Earn(6);
        Assert.Equal([1], game.SentAmounts());

        game.StartSession();

        // The 1 is not sent a second time, and the rest follow in order.
        Assert.Equal([1, 2, 3, 4, 5, 6], game.SentAmounts());
    }

    [Fact]
    public void A_damaged_queue_file_is_set_aside_and_queueing_goes_on()
    {
        var storage = Storage.InMemory();
        // A queue line is a message's name, a space and its JSON. The first line is whole and must
        // still be sent, ahead of the newly earned 2; the second cannot be read.
        storage.Files.Write(QueueFile, "cs_resource_log {\"amount\":1}\n\0\0rubbish {");
        using var game = new SessionGame(storage);

        Earn(2);
        game.StartSession();

        Assert.Equal([1, 2], game.SentAmounts());
        Assert.Single(((MemoryStore)storage.Files).Damaged);
    }

    [Fact]
    public void A_configuration_switches_off_what_it_leaves_out()
    {
        using var game = new SessionGame();
        game.StartSession();
        // Clears away what the start of the session sent, so that the ad log can be checked to be
        // the only message.
        game.Socket.Sent.Clear();

        game.Socket.Receive("sc_client_config", """{"logAd":true}""");
        Earn(1);
        LogManager.UpdateLogAds("view", AdsStatus.Success);

        Assert.Equal("cs_update_ad_log", Assert.Single(game.Socket.Sent).Name);
        Assert.Contains("Server Config Turn Off Log Resource", game.LogLines);
        Assert.Contains("Server Config Turn Off Update Account", game.LogLines);
        // The configuration does not give this number either, yet it reads 5 and not 0.
        Assert.Equal(5, LogConfig.numAdsLimited);
    }

    /// <summary>
    /// An array has the wrong shape and a null status is refused, but a number written as text is
    /// accepted and an unknown member is ignored. No session is needed for the message to count.
    /// </summary>
    [Theory]
    [InlineData("[]", false)]
    [InlineData("""{"status":null}""", false)]
    [InlineData("""{"status":"0","unknown":[1]}""", true)]
    public void Only_a_message_that_decodes_is_acted_on(string json, bool quits)
    {
        using var game = new SessionGame();
        game.Socket.Receive("sc_force_close", json);

        Assert.Equal(quits, game.Engine.WantsToQuit);
    }

    /// <summary>
    /// Goes through the game's own way of earning gold, which makes one resource log for each
    /// amount.
    /// </summary>
    private static void Earn(params int[] amounts) => Array.ForEach(amounts, amount => DataManager.Instance.EarnGold("spin", amount));
}
