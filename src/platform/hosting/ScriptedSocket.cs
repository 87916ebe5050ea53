using System.Text.Json;

namespace Quorvane.Platform;

/// <summary>The session connection of a headless game: down, until a test plays the server's side.</summary>
public sealed class ScriptedSocket : ISessionSocket
{
    private Action<Action> _post = _ => { };
    private int _connections;

    public event Action<SocketNotice>? Noticed;

    /// <summary>A test drops the connection as it likes, without a server to fail.</summary>
    public event Action<ServiceFault, string>? Failed
    {
        add { }
        remove { }
    }

    public event Action<string, JsonElement>? Received;

    public bool IsOpen { get; private set; }

    public string? Id { get; private set; }

    public OrderedDictionary<string, string> Query { get; } = [];

    /// <summary>The events that the game has handed over.</summary>
    public List<(string Name, JsonElement Message)> Sent { get; } = [];

    /// <summary>How many more events go out before the connection fails without notice.</summary>
    public int Capacity { get; set; } = int.MaxValue;

    public void Open(string address, Action<Action> post) => _post = post;

    public void Emit(string name, string json) => Sent.Add((name, JsonElement.Parse(json)));

    public void TryEmit(string name, string json, Action<bool> sent)
    {
        var goesOut = IsOpen && Capacity-- > 0;
        if (goesOut)
        {
            Emit(name, json);
        }

        _post(() => sent(goesOut));
    }

    public void Connect()
    {
        (IsOpen, Id, Capacity) = (true, $"socket{++_connections}", int.MaxValue);
        Noticed?.Invoke(SocketNotice.Connect);
    }

    public void Drop()
    {
        IsOpen = false;
        Noticed?.Invoke(SocketNotice.Disconnect);
        Noticed?.Invoke(SocketNotice.Reconnecting);
    }

    public void Receive(string name, string json) => Received?.Invoke(name, JsonElement.Parse(json));
}
