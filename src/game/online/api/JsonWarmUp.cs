using System.Runtime.CompilerServices;
using System.Text.Json;
using KestoryNet;

namespace Quorvane;

/// <summary>
/// Writes and reads one of each record that the online services exchange, on another thread while the game loads. The serializer
/// learns each kind of record the first time that it meets one, which takes tens of milliseconds, and would otherwise hold up the
/// frame in which a ranking arrives or a login is confirmed. A ranking's rows are read once too, for their first reading is as slow,
/// and the player's profile is put into the form of its upload. What goes to the session server goes as the messages that carry it,
/// for each kind of message is a record of its own to the serializer.
/// </summary>
public static class JsonWarmUp
{
    /// <summary>Gives the serializer one of each kind of record; safe on any thread, and meant for one other than the game's.</summary>
    public static void Run()
    {
        var row = UploadSample();
        APIHelper.FieldsOf(row);
        var written = JsonSerializer.SerializeToElement(row, ApiJson.Options);
        if (ApiJson.TryRead($$"""{"success":true,"data":[{{written}}]}""", out ApiReply<UserInfoEntity.Param?[]>? read))
        {
            ProfileFormat.ToTable(read.Data ?? []);
        }

        var snapshot = new ExtClientData
        {
            shipParts = [new(0, 0, 0, 0, true, 0)],
            numBoosters = [0],
            cardsInfo = [new(0, [true])],
            achieveInfos = [new(0, 0, 0, 0)],
            listStages = [new(0, [new(0, 0, false)], true, 0)],
        };
        var client = new ClientData { appsflyerData = new(), mobileDeviceInfo = new(), extClientData = snapshot };
        var account = new AccountData { clientData = client, serverData = new() };
        DictionaryUtils.encode(Message<CSInitSession>(message => (message.whatChanged, message.accountData) = ("", account)));
        DictionaryUtils.encode(Message<CSUpdateAccount>(message => (message.whatChanged, message.accountData) = ("", account)));
        LearnResults();
        LearnRooms();
    }

    /// <summary>
    /// What the first result of a run sends and keeps: the resource and level logs, and the account's update count and its updates that
    /// the server has not acknowledged.
    /// </summary>
    private static void LearnResults()
    {
        DictionaryUtils.encode(Message<CSResourceLog>(_ => { }));
        DictionaryUtils.encode(Message<CSLevelLog>(_ => { }));
        SaveLoadHandler.Learn(0);
        SaveLoadHandler.Learn(new SortedDictionary<int, string> { [1] = "" });
    }

    /// <summary>A message made without its clock reading, which only a game's own thread can take.</summary>
    private static T Message<T>(Action<T> fill)
        where T : CSMessage
    {
        var message = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        fill(message);
        return message;
    }

    /// <summary>
    /// Builds the form of a profile upload once, on the game thread while the loading dialog is up. The menu's first frame uploads
    /// the profile of a player with a login, and the code that turns its record into fields would otherwise be compiled there;
    /// <see cref="Run"/> may not have reached the record yet on a slow machine, and then this learns it instead.
    /// </summary>
    public static void LearnUpload() => APIHelper.FieldsOf(UploadSample());

    /// <summary>A profile with a name and a part of each kind, written out as an upload writes its parts.</summary>
    private static UserInfoEntity.Param UploadSample()
    {
        Part[] parts = [new Part()];
        var row = new UserInfoEntity.Param { Name = "", ShipParts = parts, TinyParts = parts, PowerCoreParts = parts };
        ProfileFormat.WriteParts(row);
        return row;
    }

    /// <summary>A duel's room: its packets, the parts that its players bring, and the values that its patches hold.</summary>
    private static void LearnRooms()
    {
        var part = PartText.Write(new Part());
        PartText.Read(part, PartType.MAIN, 1);
        JsonSerializer.Serialize(new object[] { "join", 0, new OrderedDictionary<string, object?> { ["count"] = 0, ["part"] = part } });
        JsonSerializer.Deserialize<JsonElement[]>("""["state",0,{}]""");
        var synced = typeof(PvpState).GetFields().Concat(typeof(PvpPlayer).GetFields())
            .Where(field => field.IsDefined(typeof(SyncedAttribute), inherit: false));
        foreach (var type in synced.Select(field => field.FieldType).Where(type => type.IsValueType || type == typeof(string)))
        {
            JsonSerializer.Deserialize(type == typeof(string) ? "\"\"" : type == typeof(bool) ? "false" : "0", type);
        }
    }
}
