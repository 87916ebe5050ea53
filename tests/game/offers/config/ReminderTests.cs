/*
 * Pauses a running game twice, five hours apart, checks the reminders pending in the shared
 * storage, then starts a second game on the same setup and checks that they are gone.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class ReminderTests
{
    [Fact]
    public void Three_reminders_count_from_the_last_pause_until_the_next_start()
    {
        var setup = new GameSetup { Storage = Storage.InMemory() };
        var reminders = new StoredNotifications(setup.Storage.Files);
        using (var game = GameRun.AtHome(setup: setup))
        {
            game.Engine.Pause();
            game.Time.Advance(TimeSpan.FromHours(5));
            game.Engine.Pause();
            game.Engine.Resume();

            // Whole days come out if the second pause replaced the reminders of the first. Counted
            // from the first pause, the nearest would be 19 hours away, about 0.79 days.
            Assert.Equal(
                [("Hey Vandrel,", 1), ("Hey Vandrel,", 2), ("We miss you", 7)],
                reminders.Pending.Select(reminder => (reminder.Title, (reminder.FireTime - Clock.Now).TotalDays)));
        }

        using var next = GameRun.AtHome(setup: setup);
        Assert.Empty(reminders.Pending);
    }
}
