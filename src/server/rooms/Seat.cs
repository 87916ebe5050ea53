/*
 * Checks a player's join options and keeps them in a synced record, from which the score, death
 * and finish properties are read back. Later reports from the game change that same record, and
 * Send passes packets to the delegate given at construction. Options are read leniently when
 * absent but strictly when of the wrong kind, except for the stake, which must be there.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvane.Server;

/// <summary>One player's place in a room: their entry in its state, and the way to their game.</summary>
/// <remarks>Input of the wrong shape throws <see cref="JsonException"/>, before anything has changed.</remarks>
internal sealed class Seat
{
    private const int Stakes = 4;
    private const int MaxTextLength = 256;

    private static readonly (string Option, PlayerField Field)[] Numbers =
    [
        ("battlePoint", PlayerField.BattlePoint), ("streak", PlayerField.Streak), ("win", PlayerField.Win), ("lose", PlayerField.Lose),
        ("pvpRank", PlayerField.PvpRank), ("pvpTitle", PlayerField.PvpTitle),
    ];

    private static readonly (string Option, PlayerField Field)[] Texts =
    [
        ("name", PlayerField.Name), ("country", PlayerField.Country),
        ("ship", PlayerField.Ship), ("sub", PlayerField.Sub), ("core", PlayerField.Core),
    ];

    private readonly Action<string> _send;

    public Seat(int number, JsonElement joinOptions, Action<string> send)
    {
        (Number, _send) = (number, send);
        var options = MembersOf(joinOptions);
        // A missing or null stake fails the pattern like one out of range, so only 0 to 3 pass.
        Stake = Read<int?>(options, "moneyBet") is int stake and >= 0 and < Stakes ? stake : throw new JsonException("No such stake.");
        Entry.Set(PlayerField.Id, Id);
        Entry.Set(PlayerField.Connected, true);
        foreach (var (option, field) in Numbers)
        {
            // Clamps to the range of a short instead of wrapping round: 40000 becomes 32767, and a
            // missing option becomes 0.
            Entry.Set(field, short.CreateSaturating(Read<int>(options, option)));
        }

        foreach (var (option, field) in Texts)
        {
            var text = Read<string>(options, option) ?? "";
            // Longer text is cut, not refused. The Min keeps the range valid for short text, and a
            // missing or null option is stored as "".
            Entry.Set(field, text[..Math.Min(text.Length, MaxTextLength)]);
        }
    }

    /// <summary>The number that the game gave its join; every packet about this seat repeats it.</summary>
    public int Number { get; }

    public string Id { get; } = RandomNumberGenerator.GetHexString(12, lowercase: true);

    public int Stake { get; }

    public SyncedRecord<PlayerField> Entry { get; } = new();

    /// <summary>
    /// Reads as 0 until the first report, since the constructor doesn't set the field. The two
    /// flags below start as false in the same way.
    /// </summary>
    public int Point => Entry.Get<int>(PlayerField.Point);

    public bool IsDead => Entry.Get<bool>(PlayerField.IsDead);

    public bool IsFinish => Entry.Get<bool>(PlayerField.IsFinish);

    public void Send(string kind, object? body) => _send(JsonSerializer.Serialize<object?[]>([kind, Number, body]));

    /// <summary>Takes the player's own score, death or stage clear into their entry.</summary>
    public void Report(JsonElement message)
    {
        // The message must have exactly one member. {"point": -5} is taken as 0, while {"isDead":
        // false} throws, so a death or a finish can't be taken back by a report. The cast to
        // object gives the arms one common type.
        var (field, value) = MembersOf(message).ToArray() switch
        {
            [("point", var point)] => (PlayerField.Point, (object)Math.Max(point.Deserialize<int>(), 0)),
            [("isDead", { ValueKind: JsonValueKind.True })] => (PlayerField.IsDead, true),
            [("isFinish", { ValueKind: JsonValueKind.True })] => (PlayerField.IsFinish, true),
            _ => throw new JsonException("No such message."),
        };
        Entry.Set(field, value);
    }

    private static Dictionary<string, JsonElement> MembersOf(JsonElement json) =>
        json.Deserialize<Dictionary<string, JsonElement>>() ?? throw new JsonException("Not an object.");

    /// <summary>
    /// A missing option gives the default of T, but one that is present must convert: null for an
    /// int throws.
    /// </summary>
    private static T? Read<T>(Dictionary<string, JsonElement> options, string name) =>
        options.TryGetValue(name, out var value) ? value.Deserialize<T>() : default;
}
