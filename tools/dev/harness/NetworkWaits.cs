using System.Runtime.CompilerServices;

namespace Quorvane.Dev;

/// <summary>Waiting for real sockets, which unlike everything else in a headless game take real time.</summary>
public static class NetworkWaits
{
    public static void WaitForNetwork(
        this HeadlessHost game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.WaitUntil(() => condition() || Pause(), seconds: 200, what);

    private static bool Pause()
    {
        Thread.Sleep(5);
        return false;
    }
}
