/*
 * Checks which instance wins when a second one appears, for the three singleton bases. The nested
 * classes each pass themselves as the type argument, which gives every base its own static state.
 */
using TavrelSDK.Singleton;

namespace Quorvane.Tests;

public sealed class SingletonTests : RulesTest
{
    [Fact]
    public void APlainOneIsMadeOnDemandAndGivesWayToTheNewest()
    {
        var first = Plain.Instance;
        Assert.Same(first, Plain.Instance);

        var second = Node.Create("second").Add<Plain>();
        Assert.Same(second, Plain.Instance);
        // With the newest gone, the first instance, still alive, has to take over again.
        second.Node.Destroy();
        Host.Step();
        Assert.Same(first, Plain.Instance);
    }

    [Fact]
    public void APersistentOneKeepsTheFirstAndAHumbleOneTheNewest()
    {
        var (persistent, humble) = (Persistent.Instance, Humble.Instance);
        Host.Step();
        // The persistent base destroys the late comer, while the humble one destroys its
        // predecessor; the step afterwards lets both removals take effect.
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
