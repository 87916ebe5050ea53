/*
 * Drives the account backup from both ends: a scripted socket for exact messages, and a TestServer
 * for whole trips over the network. AccountManager and Preference are reached through static
 * instances, so a test sees the state of the game it made last, and each game is disposed before
 * the next one starts. Tests about persistence share a Storage between two games, while tests
 * about the server's backup give the second game a blank one.
 */
using KestoryNet;

namespace Quorvane.Tests;

public sealed class AccountTests
{
    private static AccountManager Account => AccountManager.Instance;

    [Fact]
    public void An_update_is_pending_until_it_is_acknowledged_or_a_session_starts()
    {
        // A new game already stands at sequence 2 with that update pending, so the explicit save
        // adds 3.
        using var game = new SessionGame();
        Preference.Instance.SaveData();
        Assert.Equal("{2:}{3:}", Account.GetWhatChangedString());

        // The session clears 2 and 3, and the two saves then send 4 and 5. Acknowledging 4 removes
        // that entry alone and leaves 5 pending.
        game.StartSession();
        Preference.Instance.SaveData();
        Preference.Instance.SaveData();
        game.Socket.Receive("sc_update_account_rsp", """{"sequence":4}""");

        Assert.Equal(["4:", "5:"], game.Sent("cs_update_account").Select(update => update.GetProperty("whatChanged").GetString()));
        Assert.Equal("{5:}", Account.GetWhatChangedString());
    }

    /// <summary>
    /// The local save is at sequence 2. A reply of type 0 restores only with a higher number, so 2
    /// is refused and 3 accepted, while types 1 and 2 restore even the older sequence 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0, 3, true)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    public void The_replys_type_and_sequence_decide_on_a_restore(int type, int sequence, bool restores)
    {
        using var game = new SessionGame();

        game.StartSession(SessionGame.Reply(type, sequence, """{"coin":9}"""));

        Assert.Equal(restores ? (9, 7, sequence) : (500, -1, 2), (Preference.Profile.Coin, Account.Code, Account.Sequence));
        Assert.True(NetManager.Instance.IsOnline);
    }

    [Fact]
    public void A_refused_token_is_forgotten_and_never_logged()
    {
        using var game = new SessionGame();
        game.Restore("{}");
        game.Socket.Drop();

        // Two connects send two requests, and the refusal brings a third without another connect.
        // The last one carries an empty token in place of the refused one.
        game.StartSession("""{"type":-1}""");

        Assert.False(NetManager.Instance.IsOnline);
        Assert.Equal(
            [null, "secret-token", ""],
            game.Sent("cs_init_session")
                .Select(sent => sent.GetProperty("accountData").GetProperty("serverData").GetProperty("token").GetString()));
        // Finding the key in the log first shows that the messages are logged at all; otherwise
        // the next check could pass on an empty log.
        Assert.Contains(game.LogLines, line => line.Contains("\"token\""));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("secret-token"));
    }

    [Fact]
    public void A_snapshot_comes_back_with_every_field_in_its_place()
    {
        using var game = new SessionGame();
        var snapshot = ExtAccountManager.GetExtClientData();
        // Index runs after the filter, so the numbers count primitive fields only. Differing
        // numbers make two swapped fields show up in the comparison.
        foreach (var (index, field) in typeof(ExtClientData).GetFields().Where(field => field.FieldType.IsPrimitive).Index())
        {
            field.SetValue(snapshot, field.FieldType == typeof(bool) ? index % 2 == 0 : field.Name == "defaultPowerCore" ? 2 : index);
        }

        // Each array is changed at a position of its own, so an entry restored to the wrong slot
        // or array alters the encoded text.
        snapshot.shipParts![3] = new(0, 3, 41, 1, true, 17);
        snapshot.tinyParts![4] = new(1, 4, 5, 0, true, 2);
        snapshot.powerCoreParts![2] = new(2, 2, 61, 2, true, 1);
        snapshot.numBoosters![5] = 8;
        snapshot.cardsInfo![6]!.isUnlock![1] = true;
        snapshot.achieveInfos![7] = new(2, 7, 640, 1);
        snapshot.listStages![69] = snapshot.listStages[69]! with { isOpen = true, currentMode = 2 };
        snapshot.listStages[69]!.missionsStatus![8] = new(8, 2, true);

        game.Restore(DictionaryUtils.encode(snapshot));

        Assert.Equal(DictionaryUtils.encode(snapshot), DictionaryUtils.encode(ExtAccountManager.GetExtClientData()));
        // This reads the live profile, so the values must have reached the game itself.
        Assert.Equal(41, Preference.Profile.ShipParts[3].Level);
    }

    [Fact]
    public void A_snapshot_out_of_range_leaves_a_sound_save()
    {
        var storage = Storage.InMemory();
        using (var game = new SessionGame(storage))
        {
            // The snapshot lists only two ship parts, so the sixth must keep this level.
            Preference.Profile.ShipParts[5].Level = 12;
            game.Restore("""
                {
                  "gem": 3, "defaultShip": 99, "vipRank": -4, "numBoosters": [4],
                  "shipParts": [{"id": 500, "rank": 9, "level": -1, "type": 7}, null],
                  "cardsInfo": [{"id": -1}], "achieveInfos": [{"achieveType": 77, "level": 9}],
                  "listStages": [{"id": 900, "currentMode": 5, "missionsStatus": [{"taskType": 44, "isComplete": true}]}]
                }
                """);
            // Saving and opening a second game on the same storage checks what was written, not
            // just what was in memory.
            Preference.Instance.SaveData();
        }

        using var next = new SessionGame(storage);
        var profile = Preference.Profile;
        Assert.Equal((500, 3, 0, 0, 12), (profile.Coin, profile.Gem, profile.DefaultShip, profile.VipRank, profile.ShipParts[5].Level));
        // Id 500 becomes 0, rank 9 comes down to 2 and level -1 rises to 0.
        Assert.Equal((0, 2, 0), (profile.ShipParts[0].Id, profile.ShipParts[0].Rank, profile.ShipParts[0].Level));
        Assert.Equal([4, 0, 0, 0, 0, 0], profile.NumBoosters);
        Assert.True(Preference.Data.ListStages[0] is { Id: 0, CurrentMode: 0, IsOpen: true, IsCleared: true });
    }

    [Fact]
    public void Progress_survives_a_server_restart_and_comes_back_to_a_wiped_game()
    {
        using var server = new TestServer();
        using (var game = new SessionGame(server: server))
        {
            game.WaitForNetwork(() => NetManager.Instance.IsOnline);
            server.Stop();
            game.WaitForNetwork(() => !NetManager.Instance.IsOnline);
            DataManager.Instance.EarnGem("spin", 30);
            server.Start();
            game.WaitForNetwork(() => NetManager.Instance.IsOnline);
            DataManager.Instance.EarnGem("spin", 12);
            // An empty dictionary means that the server has acknowledged everything. Leaving
            // earlier could strand the last 12 gems, and the wiped game would not reach 30 + 12 =
            // 42.
            game.WaitForNetwork(() => Account.DictWhatChanged.Count == 0);
        }

        using var wiped = new SessionGame(server: server);
        wiped.WaitForNetwork(() => NetManager.Instance.IsOnline);

        Assert.Equal((42, 1), (Preference.Profile.Gem, Account.Code));
    }

    [Fact]
    public void While_the_save_cannot_be_read_the_servers_backup_is_left_alone()
    {
        using var server = new TestServer();
        var storage = Storage.InMemory();
        using (var game = new SessionGame(storage, server))
        {
            game.WaitForNetwork(() => NetManager.Instance.IsOnline);
            DataManager.Instance.EarnGem("spin", 42);
            game.WaitForNetwork(() => Account.DictWhatChanged.Count == 0);
        }

        // Only the preferences are swapped for a failing disk. This game cannot see the 42 gems,
        // so uploading its state would overwrite the good backup.
        using (var unreadable = new SessionGame(storage with { Preferences = new FaultyDisk { IsUnreadable = true } }, server))
        {
            unreadable.WaitForNetwork(() => NetManager.Instance.IsOnline);
            DataManager.Instance.EarnGold("play-game", 5);
            Preference.Instance.SaveData();
        }

        using var wiped = new SessionGame(server: server);
        wiped.WaitForNetwork(() => NetManager.Instance.IsOnline);
        // 500 coins rather than 505 shows that the unreadable game's earnings did not reach the
        // backup either.
        Assert.Equal((42, 500), (Preference.Profile.Gem, Preference.Profile.Coin));
    }
}
