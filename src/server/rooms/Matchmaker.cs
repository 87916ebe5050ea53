/*
 * Maps each seat to its room and passes joins, reports and departures on to it, under the lock
 * that the rooms' timers also take.
 */
using System.Text.Json;

namespace Quorvane.Server;

/// <summary>Pairs players who have the same stake. All rooms share one lock, as nothing done in them waits for the network.</summary>
internal sealed class Matchmaker(TimeProvider clock)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<int, PvpRoom> _newestByStake = [];
    private readonly Dictionary<Seat, PvpRoom> _rooms = [];

    public void Join(Seat seat)
    {
        lock (_gate)
        {
            // Just the newest room of a stake can be open. Once it takes nobody, a new one
            // replaces it here, while its players still reach it through _rooms.
            if (_newestByStake.GetValueOrDefault(seat.Stake) is not { TakesPlayers: true } room)
            {
                room = _newestByStake[seat.Stake] = new PvpRoom(seat.Stake, clock, _gate);
            }

            _rooms[seat] = room;
            room.Add(seat);
        }
    }

    public void Report(Seat seat, JsonElement message)
    {
        lock (_gate)
        {
            // A report from a seat without a room is dropped.
            _rooms.GetValueOrDefault(seat)?.Report(seat, message);
        }
    }

    public void Leave(Seat seat)
    {
        lock (_gate)
        {
            // Removing the entry first makes a second Leave do nothing.
            if (_rooms.Remove(seat, out var room))
            {
                room.Remove(seat);
                seat.Send("left", null);
            }
        }
    }
}
