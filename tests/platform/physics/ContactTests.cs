/*
 * Checks collision contacts and ray queries through spawned scenes. A probe on the moving object
 * records its callbacks as texts such as "enter wall", and the tests count those after stepping
 * the sandbox. The ray test asks the physics directly and steps no frame.
 */
namespace Quorvane.Tests;

public sealed class ContactTests
{
    private const string Target = "tag: wall\nlayer: Target\nBoxCollider: { Size: [4, 0.2] }\nrotation: 45";

    /// <summary>
    /// The wall lies along the diagonal through (1, 1), 0.1 thick to each side. From (1, -1) its
    /// middle is 1.41 away, so radius 0.1 misses, while scale 14 gives 1.4 + 0.1 = 1.5 and touches.
    /// The upright 6-long box crosses the wall at (1, 1); turned by -45 it runs parallel to it.
    /// </summary>
    [Theory]
    [InlineData("position: [1, 1]\nlayer: Shot\nCircleCollider: { Radius: 0.1 }", true)]
    [InlineData("position: [1, -1]\nlayer: Shot\nCircleCollider: { Radius: 0.1 }", false)]
    [InlineData("position: [1, -1]\nscale: 14\nlayer: Shot\nCircleCollider: { Radius: 0.1 }", true)]
    [InlineData("position: [1, -1]\nlayer: Shot\nBoxCollider: { Size: [0.2, 6] }", true)]
    [InlineData("position: [1, -1]\nrotation: -45\nlayer: Shot\nBoxCollider: { Size: [0.2, 6] }", false)]
    [InlineData("position: [1, 1]\nlayer: Other\nCircleCollider: {}", false)]
    public void Shapes_of_paired_layers_enter_once_when_they_overlap(string shot, bool touches)
    {
        using var host = new Sandbox();
        host.Spawn(Target);
        var probe = host.Spawn($"Probe:\n{shot}").Require<Probe>();
        host.Step(3);
        Assert.Equal(touches ? 1 : 0, probe.Calls.Count(call => call == "enter wall"));
    }

    [Fact]
    public void Contacts_wait_while_time_stands_and_a_reused_object_enters_anew()
    {
        using var host = new Sandbox();
        host.Spawn(Target);
        var probe = host.Spawn("Probe:\nlayer: Shot\nCircleCollider:").Require<Probe>();
        Clock.Scale = 0;
        host.Step(2);
        Assert.DoesNotContain("enter wall", probe.Calls);

        // One slowed frame is enough to enter. Switching the object off and on forgets that
        // contact, so the next frame enters again and the count is 2.
        Clock.Scale = 0.1f;
        host.Step();
        probe.Node.Active = false;
        probe.Node.Active = true;
        host.Step();
        Assert.Equal(2, probe.Calls.Count(call => call == "enter wall"));
    }

    [Fact]
    public void A_ray_meets_what_lies_along_it_nearest_first()
    {
        using var host = new Sandbox();
        host.Spawn("""
            children:
              far: { position: [0, 6], layer: Target, BoxCollider: {} }
              near: { position: [0, 3], layer: Target, CircleCollider: {} }
              behind: { position: [0, -3], layer: Target, CircleCollider: {} }
              aside: { position: [1, 4], layer: Target, BoxCollider: {} }
              beyond: { position: [0, 30], layer: Target, CircleCollider: {} }
            """);
        List<RayHit> hits = [];
        Physics.RaycastAll(Vector2.Zero, Vector2.UnitY, 20, "Target", hits);

        // Default shapes reach 0.5 from their centre, hence 2.5 and 5.5, sorted although "far" is
        // declared first.
        Assert.Equal([("near", 2.5f), ("far", 5.5f)], hits.Select(hit => (hit.Collider.Node.Name, hit.Point.Y)));
        Assert.Equal(hits[0], Physics.Raycast(Vector2.Zero, Vector2.UnitY, 20, "Target"));
    }
}
