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
internal static class JsonWarmUp
{
    public static void Run()
    {
        Part[] parts = [new Part()];
        var row = new UserInfoEntity.Param { ShipParts = parts, TinyParts = parts, PowerCoreParts = parts };
        ProfileFormat.WriteParts(row);
        APIHelper.AddFieldObject([], row);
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
        LearnRooms();
    }

    /// <summary>A message made without its clock reading, which only a game's own thread can take.</summary>
    private static T Message<T>(Action<T> fill)
        where T : CSMessage
    {
        var message = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        fill(message);
        return message;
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
