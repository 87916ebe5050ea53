/*
 * Checks the life of scene objects: hook order, loading, error reports, placement and separation
 * between hosts. Each test spawns nodes from YAML in a sandbox, and stepping it runs the hooks,
 * finishes loads and carries out pending destruction. Static entry points such as Clock, Chance
 * and Scenes answer for one current host, so the order in which hosts are created and stepped
 * matters.
 */
namespace Quorvane.Tests;

public sealed class SceneTests
{
    [Fact]
    public void Hooks_follow_activity_and_destruction_waits_for_the_end_of_the_frame()
    {
        using var host = new Sandbox();
        var parent = host.Spawn("active: false\nchildren: { child: { Probe: {} } }");
        var probe = parent.GetInChildren<Probe>()!;
        host.Step();
        Assert.Empty(probe.Calls);

        // Activation calls "create" on the spot, while "start" waits for the next frame.
        parent.Active = true;
        Assert.Equal(["create"], probe.Calls);
        host.Step();
        // Destruction is only requested here. The probe stays alive until the step below ends,
        // which then adds "disable" and "destroy".
        parent.Destroy();
        Assert.True(probe.IsAlive);
        host.Step();

        Assert.False(probe.Exists());
        Assert.Equal(["create", "start", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void A_scene_load_spares_only_the_survivors()
    {
        using var host = new Sandbox(("scenes/A.yaml", "children: { kept: {}, lost: {} }"), ("scenes/B.yaml", "children: { next: {} }"));
        host.Engine.Start("A");
        Scenes.Objects[0].SurvivesLoads = true;

        // Loading takes effect during the next step: "lost" goes, "kept" stays in front of the
        // newcomer "next".
        var load = Scenes.Load("B");
        host.Step();

        Assert.True(load.IsDone);
        Assert.Equal(["kept", "next"], Scenes.Objects.Select(node => node.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hook_that_throws_is_reported_with_its_path_and_the_frame_goes_on(bool logRefuses)
    {
        using var host = logRefuses ? new Sandbox(new RefusingLog()) : new Sandbox();
        var probes = host.Spawn("children: { bad: { Probe: {} }, good: { Probe: {} } }").AllInChildren<Probe>();
        var frames = 0;
        probes[0].EveryFrame = () => throw new InvalidOperationException("boom");
        probes[1].EveryFrame = () => frames++;

        // The exception leaves Step only after the remaining hooks have run, so the good probe,
        // which comes second, has still counted its frame.
        Assert.Contains("/bad (Probe)", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
        Assert.Equal(1, frames);
    }

    [Fact]
    public void Children_follow_a_turned_and_scaled_parent_and_can_leave_it_in_place()
    {
        using var host = new Sandbox();
        // The child's offset (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and added
        // to (1, 1), which gives (1, 3). Its up direction turns from +Y to -X.
        var child = host.Spawn("position: [1, 1]\nrotation: 90\nscale: 2\nchildren: { c: { position: [1, 0] } }").Children[0];
        Assert.Equal((new Vector2(1, 3), -Vector2.UnitX), (child.Position, child.Up));

        child.SetParent(null, keepWorldPlace: true);
        Assert.Equal((new Vector2(1, 3), 90f, new Vector2(2)), (child.LocalPosition, child.LocalRotation, child.Scale));
    }

    [Fact]
    public void Two_hosts_share_no_clock_chance_or_objects()
    {
        using var first = new Sandbox();
        first.Spawn("Probe:");
        Clock.Scale = 0;
        var drawn = Chance.Range(0, int.MaxValue);

        // Creating a host makes it the current one, with time scale 1 and the same sequence of
        // chance, so its first draw equals the other's first draw.
        using var second = new Sandbox();
        Assert.Equal((1, drawn), (Clock.Scale, Chance.Range(0, int.MaxValue)));
        Assert.Null(Scenes.Find<Probe>());

        // Stepping the first host makes it current again, and its stopped clock shows.
        first.Step();
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void A_frame_of_moving_and_touching_sprites_allocates_nothing()
    {
        using var host = new Sandbox();
        host.Spawn("layer: Target\nBoxCollider: { Size: 20 }");
        var swarm = host.Spawn("children: { s: { repeat: 200, layer: Shot, Probe: {}, CircleCollider: {}, Sprite: { Picture: dot } } }");
        swarm.AllInChildren<Probe>().ForEach(probe => probe.EveryFrame = () => probe.Node.Position += new Vector2(0.001f));
        var painter = new CountingPainter();
        void Frames()
        {
            for (var i = 0; i < 20; i++)
            {
                host.Engine.Step();
                host.Engine.View.Draw(painter);
            }
        }

        Assert.Equal(0, Allocations.Of(Frames));
        // Each of the 200 sprites gives one quad a frame, and the wall has no picture. The count
        // proves that the measured runs really drew.
        Assert.Equal(Allocations.Runs * 20 * 200, painter.Quads);
    }
}
