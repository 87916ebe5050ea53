/*
 * Checks waits, routines, tweens, easings and skeleton animation against the simulated clock. The
 * constructor creates one probe node in the shared sandbox, and the tests then advance time by
 * frames or seconds and compare what was recorded. A second of unscaled time is 60 frames, so
 * results are exact and need no real waiting.
 */
namespace Quorvane.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly Sandbox _host = new();
    private readonly Probe _probe;

    /// <summary>
    /// The sandbox field is initialized before this body runs, so Node.Create finds a host.
    /// </summary>
    public TimeTests() => _probe = Node.Create("probe").Add<Probe>();

    private Node Node => _probe.Node;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(0.1f, false, 300)]
    [InlineData(0f, true, 30)]
    public void Waits_and_tweens_take_their_time_on_their_clock(float scale, bool unscaled, int frames)
    {
        // Half a second is 30 frames at full speed and 300 at a tenth. At scale 0 the wait never
        // ends, and just the unscaled tween finishes, at frame 30.
        Clock.Scale = scale;
        List<long> ended = [];
        _probe.RunAfter(Wait.Seconds(0.5f), () => ended.Add(Clock.Frame));
        var move = Node.MoveTo(new Vector2(4, 0), 0.5f).OnComplete(() => ended.Add(Clock.Frame));
        _ = unscaled ? move.Unscaled() : move;

        _host.Step(frames / 2);
        // Halfway through its time the move has covered 3 of 4 units, because the default easing
        // starts fast and slows down.
        Assert.Equal(3, Node.Position.X, 0.01);
        _host.Step(frames);

        Assert.Equal(unscaled ? [frames] : [frames, frames], ended);
        Assert.Equal(4, Node.Position.X);
    }

    [Fact]
    public void Hiding_stops_routines_for_good_but_only_destruction_stops_tweens()
    {
        var late = false;
        _probe.RunAfter(Wait.Seconds(0.1f), () => late = true);
        Node.MoveTo(new Vector2(1, 0), 0.2f);
        Tween.After(Node, 1, () => late = true);

        // Hiding ends the 0.1 s routine and showing does not revive it. The 0.2 s move finishes
        // while hidden, but the 1 s tween is cut off by the destruction at 0.5 s.
        Node.Active = false;
        Node.Active = true;
        Node.Active = false;
        _host.Wait(0.5f);
        Node.Active = true;
        Node.Destroy();
        _host.Wait(1);

        Assert.Equal((1, false), (Node.Position.X, late));
    }

    [Fact]
    public void A_routine_runs_at_once_and_goes_on_after_a_nested_one()
    {
        List<string> steps = [];
        Routine Inner()
        {
            steps.Add("inner");
            yield return Wait.EndOfFrame;
            steps.Add($"end of {Clock.Frame}");
        }

        Routine Outer()
        {
            yield return Wait.For(Inner());
            // The condition must be looked at in each frame, since the frame number equals 3 just
            // once.
            yield return Wait.Until(() => Clock.Frame == 3);
            steps.Add($"outer {Clock.Frame}");
        }

        _probe.Run(Outer());
        Assert.Equal(["inner"], steps);
        _host.Step(5);
        Assert.Equal(["inner", "end of 1", "outer 3"], steps);
    }

    [Fact]
    public void A_repeating_sequence_plays_its_steps_in_order_until_it_is_killed()
    {
        List<float> seen = [];
        // A round lasts 1 s: the scale goes to 3 and back within the 0.5 s move, so the second
        // call sees 2 + 1 = 3. At 1.6 s the second round has made both its calls and is in its
        // wait.
        Tween.Sequence(Node).Call(() => seen.Add(-1))
            .Then(Node.MoveTo(new Vector2(2, 0), 0.5f)).With(Node.ScaleTo(3, 0.25f).Yoyo(2))
            .Call(() => seen.Add(Node.Position.X + Node.Scale.X))
            .Wait(0.5f).Repeat();

        _host.Wait(1.6f);
        Node.KillTweens();
        _host.Wait(2);

        Assert.Equal([-1, 3, -1, 3], seen);
    }

    [Fact]
    public void Every_easing_runs_from_nothing_to_all() =>
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal((0, 1), (Math.Round(ease.At(0), 2), Math.Round(ease.At(0.9999f), 2))));

    [Fact]
    public void A_skeleton_moves_its_slots_with_their_bones_and_holds_the_last_pose()
    {
        using var host = new Sandbox(("skeletons/arm.yaml", """
            bones: { shoulder: {}, hand: { parent: shoulder, position: [100, 0] } }
            slots: { gun: { bone: hand } }
            animations: { raise: { bones: { shoulder: { rotation: [[0, 0], [1, 90]] } } } }
            """));
        var skeleton = host.Spawn("Skeleton: { Data: arm }").Require<Skeleton>();
        // The hand lies 100 skeleton units out, which is one world unit.
        Assert.Equal(Vector2.UnitX, skeleton.SlotPosition(skeleton.FindSlot("gun")!.Value));

        skeleton.Play("raise", loop: false);
        // The animation lasts 1 s. Looping would leave the arm half raised at 2.5 s; without it
        // the arm stays at 90 degrees, pointing up.
        host.Wait(2.5f);
        Assert.Equal(0, Vector2.Distance(Vector2.UnitY, skeleton.SlotPosition(0)), 0.001);
    }
}
