using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quorvane.Server;

/// <summary>An account's backup: the newest snapshot, as JSON, and its sequence number.</summary>
internal sealed record Account(int Code, int Sequence, string? Snapshot);

/// <summary>The accounts. Tokens and device identifiers both open an account, so only their hashes are kept.</summary>
internal sealed class AccountStore(Database database, ProfileStore profiles)
{
    private const string Columns = "code, sequence, snapshot";

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public Account? FindByToken(int code, string? token) =>
        database.Query($"SELECT {Columns} FROM accounts WHERE code = $1 AND token_hash = $2", Read, code, Hash(token ?? ""))
            .SingleOrDefault();

    /// <summary>Gives the device's account, made if it has none, a new token. A device that isn't private always gets a new one.</summary>
    public Account Claim(string? deviceId, string token) => database.Query(
        $"""
        INSERT INTO accounts (token_hash, device_hash, sequence) VALUES ($1, $2, 0)
        ON CONFLICT (device_hash) DO UPDATE SET token_hash = $1 RETURNING {Columns}
        """,
        Read,
        Hash(token),
        IsPrivate(deviceId) ? Hash(deviceId!) : null).Single();

    /// <summary>Keeps a snapshot, unless the account holds one that is as new.</summary>
    public void Store(int code, int sequence, string? snapshot) => database.Execute(
        "UPDATE accounts SET sequence = $2, snapshot = coalesce($3, snapshot) WHERE code = $1 AND sequence < $2", code, sequence, snapshot);

    private bool IsPrivate(string? deviceId) => !string.IsNullOrWhiteSpace(deviceId)
        && deviceId != "UnSupported"
        && !profiles.Publishes(deviceId);

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static Account Read(SqliteDataReader row) => new(row.GetInt32(0), row.GetInt32(1), row.IsDBNull(2) ? null : row.GetString(2));
}
