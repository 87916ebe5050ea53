/*
 * Answers the events of one connected game, given by name and JSON message, with a list of
 * replies. A session start must succeed first, because it sets the account code that updates and
 * logs depend on. Updates and starts go to the account store, logs to the event log, and every
 * reply passes through Answer for its status and server time. Failures to parse become an error
 * reply, so the session can go on.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Server;

/// <summary>One event to send to a game.</summary>
internal sealed record Reply(string Event, JsonObject Message);

/// <summary>One connected game: opens its account, then takes its updates and logs.</summary>
internal sealed class Session(AccountStore accounts, EventLog log, TimeProvider clock)
{
    /// <summary>
    /// Sent by a game that has no account yet and asks for one by its device identifier.
    /// </summary>
    private const int NoCode = -1;

    /// <summary>The log events, each with the event that acknowledges it, if any.</summary>
    private static readonly Dictionary<string, string?> Logs = new()
    {
        ["cs_level_log"] = null,
        ["cs_resource_log"] = null,
        ["cs_ad_log"] = "sc_ad_log",
        ["cs_update_ad_log"] = "sc_update_ad_log",
        ["cs_load_game_log"] = "sc_load_game_log",
        ["cs_session_mode_log"] = "sc_session_mode_log",
    };

    /// <summary>
    /// The account opened by the last start, or null before one has succeeded.
    /// </summary>
    private int? _code;

    private enum StartType
    {
        InvalidToken = -1,
        Ok = 0,
        CreateNew = 1,
        NeedUpdate = 2,
    }

    /// <summary>Acts on one event and gives the answers; anything malformed or out of turn is answered with "sc_error".</summary>
    public Reply[] Handle(string name, JsonElement message)
    {
        try
        {
            // The arms are tried in order. The first ensures that later ones get a JSON object,
            // and the patterns with { } match only when an account is open, so an early update or
            // log falls through to the error.
            return (name, _code) switch
            {
                _ when message.ValueKind != JsonValueKind.Object => [Error()],
                ("cs_init_session", _) => Start(AccountMessage.Read(message)),
                ("cs_update_account", { } code) => [Update(code, AccountMessage.Read(message).ClientData)],
                (_, { } code) when Logs.ContainsKey(name) => Log(code, name, message),
                _ => [Error()],
            };
        }
        catch (JsonException)
        {
            return [Error()];
        }
    }

    private Reply[] Start(AccountMessage.Record record)
    {
        var (client, (code, token)) = record;
        var snapshot = client.ExtClientData?.ToJsonString();
        // For a game without a code the new token is assigned to the local inside the call, so
        // that the reply below can carry it. Otherwise the token the game sent is checked and goes
        // back unchanged.
        var account = code == NoCode ? accounts.Claim(client.DeviceId, token = AccountStore.NewToken()) : accounts.FindByToken(code, token);
        // Set before the null check, so a failed start also closes an account opened earlier on
        // this connection.
        _code = account?.Code;
        if (account is null)
        {
            return [Answer("sc_init_session", new() { ["type"] = (int)StartType.InvalidToken })];
        }

        // Only a backup that is ahead of the game goes back to it, so that no reply undoes progress.
        var clientData = new JsonObject { ["sequence"] = Math.Max(account.Sequence, client.Sequence) };
        // With 7 stored and 5 in the game, the reply holds 7 and the stored snapshot. With 5
        // stored and 7 in the game, it holds 7 and no snapshot, and the game's own is stored
        // below.
        if (account.Sequence > client.Sequence && account.Snapshot is not null)
        {
            clientData["extClientData"] = JsonNode.Parse(account.Snapshot);
        }

        // Comes after the reply's data is chosen. The store ignores a sequence that isn't higher
        // than its own, so an older game can't overwrite the backup.
        accounts.Store(account.Code, client.Sequence, snapshot);
        // Uses the sequence read before the call to Store. Without a code, 0 means that no
        // progress was stored for the device, and anything higher means that a backup exists.
        var type = code != NoCode ? StartType.Ok : account.Sequence == 0 ? StartType.CreateNew : StartType.NeedUpdate;
        var serverData = new JsonObject { ["code"] = account.Code, ["token"] = token };
        var reply = new JsonObject { ["clientData"] = clientData, ["serverData"] = serverData };
        return [Answer("sc_init_session", new() { ["type"] = (int)type, ["account"] = reply }), ClientConfig()];
    }

    private Reply Update(int code, AccountMessage.Client client)
    {
        accounts.Store(code, client.Sequence, client.ExtClientData?.ToJsonString());
        // Repeats the game's own sequence, even when the store already held a newer one and kept
        // it.
        return Answer("sc_update_account_rsp", new() { ["sequence"] = client.Sequence });
    }

    private Reply[] Log(int code, string name, JsonElement message)
    {
        var json = message.GetRawText();
        // Counts the characters of the raw JSON, whitespace included; exactly 2048 still pass.
        if (json.Length > EventLog.MaxEventLength)
        {
            return [Error()];
        }

        log.Add(code, name, json);
        // The identifier goes back as a string whatever its kind, so 12 becomes "12". Without one
        // the reply has only the common fields.
        var echo = message.TryGetProperty("sessionId", out var id) ? new JsonObject { ["sessionId"] = id.ToString() } : [];
        return Logs[name] is { } acknowledgement ? [Answer(acknowledgement, echo)] : [];
    }

    private Reply ClientConfig() => Answer("sc_client_config", new()
    {
        ["logAd"] = true,
        ["logLevel"] = true,
        ["logResource"] = true,
        ["logTimeLoadGame"] = true,
        ["logSessionMode"] = true,
        ["updateAccount"] = true,
        ["numAdsLimited"] = 5,
    });

    private Reply Error() => Answer("sc_error", [], success: false);

    /// <summary>
    /// Adds the common fields to the message it is given, so each call needs a fresh object.
    /// </summary>
    private Reply Answer(string name, JsonObject message, bool success = true)
    {
        message["status"] = success ? 0 : 1;
        message["message"] = success ? "Success" : "Error";
        message["timeServer"] = clock.GetUtcNow().ToUnixTimeMilliseconds();
        return new Reply(name, message);
    }
}
