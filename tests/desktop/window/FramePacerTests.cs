/*
 * Moves a fake clock by hand and counts the frames that FramePacer hands out, so no test really
 * waits.
 */
using Microsoft.Extensions.Time.Testing;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _time = new();

    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void The_game_gets_sixty_frames_a_second_on_any_display(double hertz)
    {
        var pacer = new FramePacer(_time);
        var frames = 0;
        for (var refresh = 0; refresh < hertz * 10; refresh++)
        {
            _time.Advance(TimeSpan.FromSeconds(1 / hertz));
            frames += pacer.TakeDue();
        }

        // At 59.94 Hz the loop makes 600 refreshes, which last 10.01 seconds and hold 600.6
        // frames, hence the room for 601.
        Assert.InRange(frames, 600, 601);
    }

    [Fact]
    public void After_a_stall_it_catches_up_a_little_and_then_sleeps_again()
    {
        var pacer = new FramePacer(_time);
        _time.Advance(TimeSpan.FromSeconds(3.005));

        // The tuple calls TakeDue twice, from left to right: the first call gets the capped
        // backlog, the second finds the rest dropped.
        Assert.Equal((FramePacer.MostCatchUp, 0), (pacer.TakeDue(), pacer.TakeDue()));
        // 3.005 seconds end 5 ms into a frame of 16.7 ms, which leaves about 11.7 ms to sleep.
        Assert.InRange(pacer.Idle.TotalMilliseconds, 10, 13);
    }
}
