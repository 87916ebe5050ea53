using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>The real room client, seated in a room of a real server.</summary>
public sealed class RoomProbe : IDisposable
{
    private readonly RoomClient<PvpState> _client;

    public RoomProbe(TestServer server, int stake = 0, params (string Name, object? Value)[] options)
    {
        Socket = new RoomSocket(server.Addresses.RoomUrl + "rooms");
        _client = new RoomClient<PvpState>(Socket);
        Until(() => _client.IsOpen);
        Room = _client.Join("pvp", options.Append(("moneyBet", stake)).ToDictionary());
        Room.State.players.Added += Players.Add;
        Room.StateChanged += _ => Notices++;
        Room.Received += message => Messages.Add(message.ToString());
        Until(() => Notices > 0);
    }

    public RoomSocket Socket { get; }

    public Room<PvpState> Room { get; }

    public PvpState State => Room.State;

    /// <summary>Everybody who has been in the room, in the order of their coming.</summary>
    public List<PvpPlayer> Players { get; } = [];

    public List<string> Messages { get; } = [];

    public int Notices { get; private set; }

    public bool IsOpen => _client.IsOpen;

    public void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            _client.Poll();
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>Sends a message and waits until the room has taken it.</summary>
    public void Tell(object message, Func<PvpPlayer, bool> isTaken)
    {
        Room.Send(message);
        Until(() => isTaken(Players.Single(player => player.id == Room.SessionId)));
    }

    public void Dispose() => _client.Dispose();
}
