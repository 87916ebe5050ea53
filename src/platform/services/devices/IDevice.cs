namespace Quorvane.Platform;

/// <summary>What the game can learn about, and ask of, the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>An identifier that stays the same from run to run. The rankings publish it.</summary>
    string UniqueId { get; }

    /// <summary>A second identifier, which must stay private: the session server gives the account back for it.</summary>
    string AdvertisingId { get; }

    /// <summary>The English name of the system's language, such as "German".</summary>
    string SystemLanguage { get; }

    string AppId { get; }

    string AppVersion { get; }

    /// <summary>Whether the player has the application with that identifier in the store.</summary>
    bool IsAppInstalled(string appId);

    /// <summary>Opens a web address in the player's browser.</summary>
    void OpenUrl(string address);
}
