using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Server;

/// <summary>What the server reads of the account record in a session start or an update.</summary>
internal sealed record AccountMessage(AccountMessage.Record AccountData)
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="JsonException">A member is missing or of the wrong kind.</exception>
    public static Record Read(JsonElement message) => message.Deserialize<AccountMessage>(Strict)!.AccountData;

    internal sealed record Record(Client ClientData, Credentials ServerData);

    internal sealed record Client(int Sequence, string? DeviceId = null, JsonObject? ExtClientData = null);

    internal sealed record Credentials(int Code, string? Token = null);
}
