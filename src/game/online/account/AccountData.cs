namespace Quorvane;

/// <summary>The account record, as it travels to and from the session server.</summary>
public sealed class AccountData
{
    public ClientData? clientData;
    public ServerData? serverData;
}

/// <summary>What the game knows of an account.</summary>
public sealed class ClientData
{
    public string? gameId;
    public AttributionData? appsflyerData;
    public string? deviceId;
    public string? fbId;
    public string? name;
    public int sequence;
    public string? language;
    public string? appVersion;
    public MobileDeviceInfo? mobileDeviceInfo;
    public string? fcmToken;
    public ExtClientData? extClientData;
}

/// <summary>Where the installation came from.</summary>
public sealed class AttributionData
{
    public string? conversionData;
    public string? appsflyerId;
}

/// <summary>The machine that the game runs on; only phones name a platform.</summary>
public sealed class MobileDeviceInfo
{
    public string? platform = OperatingSystem.IsAndroid() ? "android" : OperatingSystem.IsIOS() ? "ios" : null;
    public string? os = Environment.OSVersion.VersionString;
    public string? deviceName = Environment.MachineName;
}

/// <summary>What the server gave to an account.</summary>
public sealed class ServerData
{
    public int code;
    public string? token;
    public string? country;
    public ExtServerData? extServerData;
}

/// <summary>The server's marks on an account; the game acts on none.</summary>
public sealed class ExtServerData
{
    public bool blacklist;
    public bool whitelist;
    public bool reset;
}
