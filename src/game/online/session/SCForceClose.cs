using KestoryNet;

namespace Quorvane;

/// <summary>The server's order to quit.</summary>
public sealed class SCForceClose : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_FORCE_CLOSE;

    public override void OnData() => Engine.Current.RequestQuit();
}

/// <summary>The server's request for a newer version, which is ignored.</summary>
public sealed class SCForceUpdateVersion : SCMessage
{
    public override string GetEvent() => CoreEvents.SC_FORCE_UPDATE_VERSION;
}
