using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>The structured logs of what the player does.</summary>
public static class LogManager
{
    public static void LogResource(string flowType, string itemType, string itemId, string currency, int amount, int level) =>
        Engine.Current.Log.LogDebug("{Flow} {Type}/{Id}: {Amount} {Currency} at {Level}", flowType, itemType, itemId, amount, currency, level);
}
