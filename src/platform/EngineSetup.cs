using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Platform;

/// <summary>What a host hands to a new engine.</summary>
public sealed record EngineSetup(AssetLibrary Assets, ServiceSet Services)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>The screen that the game lays itself out for. Only its shape matters to the picture.</summary>
    public Vector2 ScreenPixels { get; init; } = Screen.Reference;
}
