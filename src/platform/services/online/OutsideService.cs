using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Quorvane.Platform;

/// <summary>How an outside service let the game down.</summary>
public enum ServiceFault
{
    /// <summary>Nothing listens at its address, the address names no host, or the connection broke off.</summary>
    Absent,

    /// <summary>It took the request and gave no answer in time.</summary>
    Silent,

    /// <summary>It answered with what the game can't read: another status, another format or a body cut short.</summary>
    Unreadable,
}

/// <summary>
/// A service of the game's by the name and address under which the log tells of its failures. Each way in which a service fails
/// is told once a run, however many requests fail that way, and never with a query string, which may carry a key.
/// </summary>
public sealed partial record OutsideService(string Name, string Address)
{
    /// <summary>True when the reply succeeded; otherwise tells how it failed.</summary>
    public bool Accepts(WebReply reply)
    {
        if (reply.Fault is { } fault)
        {
            Failed(fault, reply.Error ?? $"HTTP {reply.Status}");
        }

        return reply.Fault is null;
    }

    public void Unreadable(string cause) => Failed(ServiceFault.Unreadable, cause);

    /// <summary>Tells the log, unless it has heard of this service failing this way before. Main thread only.</summary>
    public void Failed(ServiceFault fault, string cause)
    {
        if (Engine.Current.State<Told>().Add((Name, fault)))
        {
            Engine.Current.Log.LogWarning(
                "The {Service} at {Address} {Fault}: {Cause}", Name, Plain(Address), Phrase(fault), Plain(cause).ReplaceLineEndings(" "));
        }
    }

    private static string Phrase(ServiceFault fault) => fault switch
    {
        ServiceFault.Absent => "can't be reached",
        ServiceFault.Silent => "gave no answer in time",
        _ => "answered what the game can't read",
    };

    /// <summary>A text with every web address in it cut down to its scheme, host, port and path.</summary>
    private static string Plain(string text) => Query().Replace(UserInfo().Replace(text, "$1"), "");

    [GeneratedRegex(@"(?<=\w+://[^\s?#]*)[?#][^\s""']*")]
    private static partial Regex Query();

    [GeneratedRegex(@"(\w+://)[^\s/?#@]*@")]
    private static partial Regex UserInfo();

    private sealed class Told : HashSet<(string, ServiceFault)>;
}
