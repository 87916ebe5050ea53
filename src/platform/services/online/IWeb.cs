using System.Text;

namespace Quorvane.Platform;

/// <summary>An HTTP client. Its tasks run off the main thread and never fail: trouble is told by the reply.</summary>
public interface IWeb
{
    Task<WebReply> GetAsync(string url);

    /// <summary>Posts a URL-encoded form.</summary>
    Task<WebReply> PostAsync(string url, IEnumerable<KeyValuePair<string, string>> form);
}

/// <summary>How a request ended. <paramref name="Status"/> is 0 when no whole reply came.</summary>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    public bool IsNetworkError => Status == 0;

    public bool IsHttpError => Status >= 400;

    public bool Succeeded => Status is >= 200 and < 300;

    /// <summary>How the service failed, unless it succeeded: another status than success is one that the game can't read.</summary>
    public ServiceFault? Fault => Succeeded ? null : IsNetworkError ? HowItBroke : ServiceFault.Unreadable;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The body was longer than the receiver would take, by what the server declared or by what arrived.</summary>
    public bool IsTooLarge { get; private init; }

    private ServiceFault HowItBroke { get; init; }

    public static WebReply NetworkError(string error, ServiceFault fault = ServiceFault.Absent) => new(0, [], error) { HowItBroke = fault };

    public static WebReply TooLarge(long mostBytes) =>
        NetworkError($"The body is larger than {mostBytes} bytes.", ServiceFault.Unreadable) with { IsTooLarge = true };
}
