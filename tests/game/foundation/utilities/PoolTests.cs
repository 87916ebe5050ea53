/*
 * Checks which copies DravoPool hands out again and that it lets go of copies destroyed along with
 * their parent. The first test tells copies apart by the number in their names; the second holds
 * them by weak references and forces a collection.
 */
using System.Runtime.CompilerServices;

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
        // The second return must not queue the copy twice: the next two spawns give copy 2 and
        // then a new copy 3.
        DravoPool.Despawn(second);
        Assert.Equal(["shot (2)", "shot (3)"], [Spawn(), Spawn()]);

        var stranger = template.Spawn();
        DravoPool.Despawn(stranger);
        DravoPool.Despawn(first);
        // This copy dies while it waits in the pool, so the next spawn has to pass it over and
        // make copy 4. The stranger did not come from the pool and is destroyed on return.
        first.Destroy();
        host.Wait(1);

        Assert.Equal(("shot (4)", false, 0f), (Spawn(), stranger.IsAlive, second.Position.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Copies_that_went_with_their_field_are_let_go_by_the_next_reserve_or_change_of_scene(bool isReservedAgain)
    {
        using var host = new Sandbox(("templates/shot.yaml", "Probe:"));
        var template = host.Library.Template("shot");
        var (reserved, returned) = FillAndClear(host, template);

        if (isReservedAgain)
        {
            DravoPool.Reserve(template, null, 3);
        }
        else
        {
            DravoPool.ForgetTheLost();
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal((false, false), (reserved.IsAlive, returned.IsAlive));
    }

    /// <summary>
    /// Without inlining, the strong references in these locals end with the call and cannot keep
    /// the nodes alive during the caller's collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Reserved, WeakReference Returned) FillAndClear(Sandbox host, Template template)
    {
        var field = Node.Create("field");
        DravoPool.Reserve(template, field, 3);
        var shot = DravoPool.Spawn(template, field);
        DravoPool.Despawn(shot);
        var reserved = new WeakReference(field.Children[0]);
        field.Destroy();
        host.Step();
        return (reserved, new WeakReference(shot));
    }
}
