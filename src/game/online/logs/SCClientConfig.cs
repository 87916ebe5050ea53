namespace KestoryNet;

/// <summary>The server's switches for the logs and the account updates; one that it leaves out is off.</summary>
public sealed class SCClientConfig : SCMessage
{
    public const int DefaultAdsLimit = 5;

    public bool logAd;
    public bool logLevel;
    public bool logResource;
    public bool logTimeLoadGame;
    public bool logSessionMode;
    public bool updateAccount;
    public int numAdsLimited = DefaultAdsLimit;

    public override string GetEvent() => CoreEvents.SC_CLIENT_CONFIG;

    public override void OnData() => RemoteConfig.Apply(this);
}
