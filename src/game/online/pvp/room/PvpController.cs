using System.Text.Json;

namespace Quorvane;

/// <summary>Finds an opponent in a room, relays the scores both ways, and ends the match when the room does.</summary>
public sealed partial class PvpController : BaseController
{
    public const string RoomName = "pvp";

    /// <summary>The one room state whose notices are passed over. It never changes.</summary>
    public RoomState CurrentState = RoomState.WAITING_FOR_PLAYER;

    private Room<PvpState>? _room;

    public PvpComponent PvpComponent { get; } = new();

    /// <summary>When a room state was last handled.</summary>
    public DateTime? CurrentStateStartTime { get; set; }

    private static DataManager Rules => DataManager.Instance;

    /// <summary>The PvP match on screen. Behind the loading dialog there is none yet: the scores are still the last match's.</summary>
    private static PlayController? OpenMatch => Rules.IsPvP && PlayController is { LevelController: not null } match ? match : null;

    public void StartFindMatch(int betId)
    {
        StopRoutines();
        (_room, IsRoomLost) = (null, false);
        PvpComponent.myPlayer = PvpComponent.opponentPlayer = null;
        PvpComponent.userForceDisconnect = PvpComponent.isPlayingWithBot = false;
        PvpComponent.betValue = betId;
        if (_client is null)
        {
            Connect();
        }
        else if (_client.IsOpen)
        {
            JoinRoom();
        }
    }

    public void SendPoint(int point) => Relay(new { point }, me => ScoreAgainstBot(me, point));

    public void SendIsDead() => Relay(new { isDead = true }, FallAgainstBot);

    public void SendIsEndGame() => Relay(new { isFinish = true }, FinishAgainstBot);

    public void LeaveRoom()
    {
        PvpComponent.userForceDisconnect = true;
        _room?.Leave(consented: false);
        if (!PvpComponent.isPlayingWithBot)
        {
            _room = null;
        }
    }

    public void OnRoomStateChange(RoomState state)
    {
        CurrentStateStartTime = Clock.Now;
        if (state == RoomState.GAME_OVER)
        {
            OpenMatch?.FinishPvP(isExit: false);
        }
    }

    public void BotMatchSetRoomState(RoomState state) => OnRoomStateChange(state);

    private void Relay(object message, Action<PvpPlayer> againstBot)
    {
        if (PvpComponent is { isPlayingWithBot: true, myPlayer: { } me })
        {
            againstBot(me);
        }
        else
        {
            _room?.Send(message);
        }
    }

    private void JoinRoom()
    {
        PvpComponent.conditionValue = 0;
        OnRoomStateChange(RoomState.WAITING_FOR_PLAYER);
        RunAfter(Wait.Frame, () =>
        {
            if (_client is not null && _room is null && !PvpComponent.userForceDisconnect)
            {
                Listen(_room = _client.Join(RoomName, PvpProfileInfo.Mine().JoinOptions(PvpComponent.betValue)));
            }
        });
    }

    // What was under way when the player left a room still arrives, and must change nothing.
    private void Listen(Room<PvpState> room)
    {
        room.Failed += Log;
        room.Joined += () => PvpComponent.leaveRoomOnFindMatch = false;
        room.Left += () => WhileInRoom<PvpState>(OnLeave)(room.State);
        room.StateChanged += WhileInRoom<PvpState>(OnStateChangeHandler);
        room.Received += WhileInRoom<JsonElement>(OnMessage);
        room.State.players.Added += WhileInRoom<PvpPlayer>(OnPlayerAdd);
        room.State.players.Changed += WhileInRoom<PvpPlayer>(OnPlayerChange);

        Action<T> WhileInRoom<T>(Action<T> handle) => notice =>
        {
            if (room == _room)
            {
                handle(notice);
            }
        };
    }

    // A search has one opponent: a further one would start another count-down, and take another stake.
    private void OnPlayerAdd(PvpPlayer player)
    {
        if (player.id == _room!.SessionId)
        {
            PvpComponent.myPlayer = player;
        }
        else if (PvpComponent.opponentPlayer is null)
        {
            PvpComponent.opponentPlayer = player;
            var mine = PvpProfileInfo.Mine();
            var theirs = Rules.OtherPlayerInfo = PvpProfileInfo.OfOpponent(player, mine);
            Rules.MatchData.PvPStageLevel = theirs.Strength + mine.Strength;
            GameController.DialogManager.DialogPvP.SetOtherPlayerAndStartGame(theirs);
        }

        OnPlayerChange(player);
    }

    private void OnPlayerChange(PvpPlayer player)
    {
        if (player == PvpComponent.opponentPlayer)
        {
            OpenMatch?.UIPlay.PvPUIPlay.UpdateOtherPoint((int)player.point);
        }
    }

    private void OnStateChangeHandler(PvpState state)
    {
        Rules.MatchData.Stage = state.level - 1;

        // A kill that the room had not heard of when it ended must not make winners of both players.
        if (state.roomState == RoomState.GAME_OVER && OpenMatch is not null
            && PvpComponent is { myPlayer: { } me, opponentPlayer: { } other })
        {
            (Rules.MatchData.Score, Rules.MatchData.OtherScore) = ((int)me.point, (int)other.point);
        }

        if (state.roomState != CurrentState)
        {
            OnRoomStateChange(state.roomState);
        }
    }

    private void OnMessage(JsonElement message)
    {
        if (message.TryGetProperty("increaseCondition", out var wanted) && wanted.ValueKind == JsonValueKind.True)
        {
            PvpComponent.conditionValue++;
            PvpComponent.leaveRoomOnFindMatch = true;
            StartBotMatch(0);
        }
    }

    private void OnLeave(PvpState state)
    {
        if (PvpComponent is { isPlayingWithBot: false, leaveRoomOnFindMatch: true })
        {
            _room = null;
        }
        else if (state.roomState != RoomState.GAME_OVER)
        {
            OnDisconnect();
        }
    }
}
