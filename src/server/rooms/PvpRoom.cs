/*
 * Runs a duel through its phases: waiting for a player, waiting for the start, playing and game
 * over. Joins, reports, departures and the single timer drive it, all under the shared gate.
 * Changes are first written to the synced records and then sent as one patch, so a method that
 * alters state has to end in a broadcast.
 */
using System.Text.Json;

namespace Quorvane.Server;

/// <summary>One duel, from the first player's wait until both have left. Callers hold <c>gate</c>; the room's timer takes it.</summary>
internal sealed class PvpRoom
{
    /// <summary>How many PvP stages the game has; a test holds it to the number of their files.</summary>
    public const int Stages = 6;

    private static readonly TimeSpan BotOfferTime = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan StartDuration = TimeSpan.FromSeconds(5.5);
    private static readonly TimeSpan Duration = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan ReminderTime = TimeSpan.FromSeconds(0.5);

    private readonly SyncedRecord<StateField> _state = new();
    private readonly List<Seat> _seats = [];
    private readonly TimeProvider _clock;
    private readonly Lock _gate;
    private readonly long _openedAt;
    private ITimer? _timer;
    /// <summary>
    /// Counts the timer's stops and restarts, so that a late callback can tell that it is out of
    /// date.
    /// </summary>
    private int _timers;

    public PvpRoom(int stake, TimeProvider clock, Lock gate)
    {
        (_clock, _gate, _openedAt) = (clock, gate, clock.GetTimestamp());
        // Next(6) gives 0 to 5, so the level runs from 1 to 6.
        _state.Set(StateField.Level, Random.Shared.Next(Stages) + 1);
        _state.Set(StateField.MoneyBet, stake);
        _state.Set(StateField.Duration, (int)Duration.TotalMilliseconds);
        _state.Set(StateField.StartDuration, (int)StartDuration.TotalMilliseconds);
        Enter(RoomPhase.WaitingForPlayer, BotOfferTime, OfferBot);
    }

    /// <summary>False once the room has had two players, has offered the bot, or is empty again.</summary>
    public bool TakesPlayers { get; private set; } = true;

    private RoomPhase Phase => _state.Get<RoomPhase>(StateField.RoomState);

    /// <summary>
    /// Reports count, and a departure decides the match, in these two phases alone.
    /// </summary>
    private bool IsContested => Phase is RoomPhase.WaitingForStart or RoomPhase.Playing;

    public void Add(Seat newcomer)
    {
        _seats.Add(newcomer);
        if (_seats.Count == 2)
        {
            TakesPlayers = false;
            // This also replaces the pending bot offer, so a second player who comes in time
            // prevents it.
            Enter(RoomPhase.WaitingForStart, StartDuration, Start);
        }

        // The newcomer has no earlier state to apply changes to and so gets full snapshots; the
        // player already there gets the changes alone.
        var whole = Patch(_state.Snapshot(), _seats.ToDictionary(seat => seat.Id, object? (seat) => seat.Entry.Snapshot()));
        var changes = TakeChanges();
        newcomer.Send("joined", newcomer.Id);
        _seats.ForEach(seat => seat.Send("state", seat == newcomer ? whole : changes));
    }

    /// <summary>Relays a player's message, and ends the match if that decides it.</summary>
    public void Report(Seat sender, JsonElement message)
    {
        if (!IsContested)
        {
            return;
        }

        sender.Report(message);
        if (Decision() is { } reason)
        {
            // End only records the outcome; the broadcast below sends it together with the report
            // that decided it.
            End(reason);
        }

        Broadcast();
    }

    public void Remove(Seat leaver)
    {
        _seats.Remove(leaver);
        // A room that somebody has left stays closed, even if one player remains.
        TakesPlayers = false;
        if (_seats.Count == 0)
        {
            // Without this, OfferBot could index an empty list, or Remind would renew itself for
            // ever.
            StopTimer();
            return;
        }

        if (IsContested)
        {
            // The leaver is already off the list, so the one who remains has no rival to compare
            // with and wins.
            End(EndReason.Disconnect);
        }

        Broadcast(leaver);
    }

    private static Dictionary<int, object> Patch(Dictionary<int, object> state, Dictionary<string, object?> players)
    {
        if (players.Count > 0)
        {
            state[(int)StateField.Players] = players;
        }

        return state;
    }

    // One who falls while ahead or level has to wait, as the other may still pass them.
    private EndReason? Decision() => _seats switch
    {
        [{ IsFinish: true }, _] or [_, { IsFinish: true }] => EndReason.Complete,
        [{ IsDead: true }, { IsDead: true }] => EndReason.AllDead,
        _ when _seats.Exists(seat => seat.IsDead && !Leads(seat, orLevel: true)) => EndReason.OneAlive,
        _ => null,
    };

    /// <summary>
    /// At 30 points each, both lead with orLevel and neither without it. So a fallen player who is
    /// level does not yet end the match, and a tie at the end has no winner.
    /// </summary>
    private bool Leads(Seat seat, bool orLevel) =>
        _seats.TrueForAll(other => other == seat || seat.Point > other.Point || (orLevel && seat.Point == other.Point));

    /// <summary>
    /// Seat 0 exists, as an empty room has no live timer. The phase stays the same and no new timer
    /// is set.
    /// </summary>
    private void OfferBot()
    {
        TakesPlayers = false;
        _seats[0].Send("message", new { increaseCondition = true });
    }

    private void Start()
    {
        Enter(RoomPhase.Playing, Duration, TimeOut);
        Broadcast();
    }

    private void TimeOut()
    {
        End(EndReason.TimeOut);
        Broadcast();
    }

    private void End(EndReason reason)
    {
        // Points alone choose the winner, whatever the reason for the end; a tie leaves Winner
        // empty.
        var winner = _seats.Find(seat => Leads(seat, orLevel: false));
        winner?.Entry.Set(PlayerField.IsWin, true);
        _state.Set(StateField.Winner, winner?.Id ?? "");
        _state.Set(StateField.GameOverReason, reason);
        Enter(RoomPhase.GameOver, ReminderTime, Remind);
    }

    // A game that is still in its count-down or loading has no match to end yet.
    private void Remind()
    {
        // The phase is set again directly and not through Enter, which would move the recorded
        // start time of the phase. The reminder repeats every half second until the room is empty.
        _state.Set(StateField.RoomState, RoomPhase.GameOver);
        After(ReminderTime, Remind);
        Broadcast();
    }

    private void Enter(RoomPhase phase, TimeSpan length, Action next)
    {
        _state.Set(StateField.RoomState, phase);
        // The start time is in seconds since the room opened, not a time of day.
        _state.Set(StateField.CurrentStateStartTime, (float)_clock.GetElapsedTime(_openedAt).TotalSeconds);
        After(length, next);
    }

    /// <summary>
    /// Replaces whatever was pending, so the room has one live timer at most.
    /// </summary>
    private void After(TimeSpan delay, Action action)
    {
        StopTimer();
        // Read after StopTimer has raised the count: the first timer gets 1, and the next stop
        // makes it 2, so a late callback holding 1 no longer matches.
        var number = _timers;
        _timer = _clock.CreateTimer(Fire, null, delay, Timeout.InfiniteTimeSpan);

        void Fire(object? state)
        {
            lock (_gate)
            {
                // A timer that was stopped while it waited for the gate must do nothing.
                if (number == _timers)
                {
                    action();
                }
            }
        }
    }

    private void StopTimer()
    {
        _timers++;
        _timer?.Dispose();
    }

    private void Broadcast(Seat? leaver = null)
    {
        var patch = TakeChanges(leaver);
        _seats.ForEach(seat => seat.Send("state", patch));
    }

    private Dictionary<int, object> TakeChanges(Seat? leaver = null)
    {
        var players = _seats.Select(seat => (seat.Id, Changes: seat.Entry.TakeChanges()))
            .Where(entry => entry.Changes.Count > 0)
            .ToDictionary(entry => entry.Id, object? (entry) => entry.Changes);
        if (leaver is not null)
        {
            // A null entry marks the player as gone. The seat has left _seats by now, so it has no
            // changes of its own here.
            players[leaver.Id] = null;
        }

        return Patch(_state.TakeChanges(), players);
    }
}
