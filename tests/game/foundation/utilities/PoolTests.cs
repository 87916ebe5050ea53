namespace Quorvane.Tests;

public sealed class PoolTests
{
    [Fact]
    public void Copies_are_reused_once_each_and_dead_ones_are_skipped()
    {
        using var host = new Sandbox(("templates/shot.yaml", "Probe:"));
        var template = host.Library.Template("shot");
        string Spawn() => DravoPool.Spawn(template, null).Name;
        var (first, second) = (DravoPool.Spawn(template, null), DravoPool.Spawn(template, null));

        second.MoveTo(new Vector2(5, 0), 1);
        DravoPool.Despawn(second);
        DravoPool.Despawn(second);
        Assert.Equal(["shot (2)", "shot (3)"], [Spawn(), Spawn()]);

        var stranger = template.Spawn();
        DravoPool.Despawn(stranger);
        DravoPool.Despawn(first);
        first.Destroy();
        host.Wait(1);

        Assert.Equal(("shot (4)", false, 0f), (Spawn(), stranger.IsAlive, second.Position.X));
    }
}
