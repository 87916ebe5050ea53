/*
 * Passes when the rehearsal's task finishes without an exception within three minutes.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class FightRehearsalTests
{
    [Fact]
    public async Task The_rehearsal_reaches_its_fight_and_flies_it_to_the_end() =>
        await FightRehearsal.Start(GameSetup.Library).WaitAsync(TimeSpan.FromMinutes(3));
}
