namespace KestoryNet;

/// <summary>Acknowledges a <see cref="CSAdLog"/>.</summary>
public sealed class SCAdLog : SCMessage
{
    public string? sessionId;

    public override string GetEvent() => CoreEvents.SC_AD_LOG;
}

/// <summary>Acknowledges a <see cref="CSUpdateAdLog"/>.</summary>
public sealed class SCUpdateAdLog : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_UPDATE_AD_LOG;
}

/// <summary>Acknowledges a <see cref="CSLoadGameLog"/>.</summary>
public sealed class SCLoadGameLog : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_LOAD_GAME_LOG;
}

/// <summary>Acknowledges a <see cref="CSSessionModeLog"/>.</summary>
public sealed class SCSessionModeLog : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_SESSION_MODE_LOG;
}
