/*
 * Opens and polls the socket client behind the room searches, and turns its failures into a lost
 * room. Connect wires the client's events, and JoinRoom takes over once it opens. Failures do not
 * end the match where they are noticed: they leave a value in _pendingError, which OnUpdate clears
 * and turns into IsRoomLost. That flag waits until a match is open, then ends it through
 * GAME_OVER.
 */
using Microsoft.Extensions.Logging;

namespace Quorvane;

public enum ConnectionErrorType
{
    NORMAL,
    DISCONNECT,
    ROOM_NOT_FOUND,
    SCHEMA_TYPE_MISMATCH,
}

// The connection to the room server, which the first search makes and later ones reuse.
public sealed partial class PvpController
{
    private RoomClient<PvpState>? _client;
    private ConnectionErrorType _pendingError;

    /// <summary>Nothing more will come from the room of this search.</summary>
    public bool IsRoomLost { get; private set; }

    public string EndPoint => Engine.Service<ServiceAddresses>().RoomUrl + "rooms";

    private OutsideService RoomServer => new("room server", EndPoint);

    protected override void OnUpdate()
    {
        // Polling comes first, so an error that it notes is handled in this same update.
        Poll();
        if (_pendingError != ConnectionErrorType.NORMAL)
        {
            _pendingError = ConnectionErrorType.NORMAL;
            // The kind of error makes no difference here. With no room joined, or against a bot,
            // the result is false and the match goes on.
            IsRoomLost = _room is not null && !PvpComponent.isPlayingWithBot;
        }

        // A room that is lost while the match loads ends it as soon as it opens.
        if (IsRoomLost && OpenMatch is not null)
        {
            IsRoomLost = false;
            OnRoomStateChange(RoomState.GAME_OVER);
        }
    }

    protected override void OnAppQuit()
    {
        _room?.Leave(consented: true);
        DropConnection();
    }

    protected override void OnDestroy() => DropConnection();

    private void Connect()
    {
        _client = new RoomClient<PvpState>(Engine.Service<IRoomSockets>().Open(EndPoint));
        _client.Opened += JoinRoom;
        _client.Failed += OnConnectionError;
        // Without a fault the closing is not reported to RoomServer, but it still drops the client
        // and counts as a disconnect.
        _client.Closed += () => OnConnectionError("The server closed the connection.", null);
    }

    private void Poll()
    {
        try
        {
            _client?.Poll();
        }
        catch (InvalidDataException error)
        {
            RoomServer.Unreadable(error.Message);
            Log(error.Message);
            if (error.Message.Contains(Schema.Mismatch))
            {
                _pendingError = ConnectionErrorType.SCHEMA_TYPE_MISMATCH;
            }
        }
    }

    private void OnConnectionError(string message, ServiceFault? fault)
    {
        if (fault is { } how)
        {
            RoomServer.Failed(how, message);
        }

        // A null client makes the next StartFindMatch connect afresh, and stops a join that is
        // still waiting for its frame.
        DropConnection();
        if (message.Contains("Failed to auto-create room"))
        {
            _pendingError = ConnectionErrorType.ROOM_NOT_FOUND;
            return;
        }

        Log(message);
        OnDisconnect();
    }

    private void OnDisconnect()
    {
        if (!PvpComponent.isPlayingWithBot)
        {
            _pendingError = ConnectionErrorType.DISCONNECT;
        }
    }

    private void DropConnection()
    {
        _client?.Dispose();
        _client = null;
    }

    private void Log(string message) => Engine.Log.LogInformation("PvP: {Message}", message);
}
