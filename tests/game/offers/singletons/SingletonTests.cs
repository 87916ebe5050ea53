/*
 * Checks which instance the three singleton bases answer with once a second component of the same
 * type appears. Each test reads Instance first, which makes a component on demand, then adds a
 * rival on a new node and steps the host wherever the outcome needs a frame.
 */
using TavrelSDK.Singleton;

namespace Quorvane.Tests;

public sealed class SingletonTests : RulesTest
{
    [Fact]
    public void A_plain_one_is_made_on_demand_and_gives_way_to_the_newest()
    {
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);

        var second = Node.Create("second").Add<Plain>();
        Assert.Same(second, Plain.Instance);
        // The first component was never destroyed, so it takes over again once the newer one is
        // gone.
        second.Node.Destroy();
        Host.Step();
        Assert.Same(first, Plain.Instance);
    }

    [Fact]
    public void A_persistent_one_keeps_the_first_and_a_humble_one_the_newest()
    {
        var (persistent, humble) = (Persistent.Instance, Humble.Instance);
        Host.Step();
        var (lateComer, successor) = (Node.Create("late").Add<Persistent>(), Node.Create("successor").Add<Humble>());
        Host.Step();

        Assert.Equal((persistent, successor), (Persistent.Instance, Humble.Instance));
        Assert.False(lateComer.IsAlive || humble.IsAlive);
        Assert.True(persistent.Node.SurvivesLoads && successor.Node.SurvivesLoads);
    }

    private sealed class Plain : TRSDK_Singleton<Plain>;

    private sealed class Persistent : TRSDK_PersistentSingleton<Persistent>;

    private sealed class Humble : TRSDK_PersistentHumbleSingleton<Humble>;
}
