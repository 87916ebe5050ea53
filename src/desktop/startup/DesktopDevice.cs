using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>This computer, as the game sees it.</summary>
public sealed class DesktopDevice(DataFolder folder) : IDevice
{
    public const string Identifier = "game.quorvane";

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string UniqueId { get; } = KeptIdentifier(folder.PathOf("device-id"));

    public string AdvertisingId { get; } = KeptIdentifier(folder.PathOf("advertising-id"));

    public string SystemLanguage { get; } = MachineLanguage.Find();

    public string AppId => Identifier;

    public string AppVersion => Version;

    /// <summary>A desktop has no store to ask, so this game is the only one that it knows of.</summary>
    public bool IsAppInstalled(string appId) => appId == Identifier;

    /// <summary>Addresses come from servers too, so only web pages are opened: never a file or another program's scheme.</summary>
    public void OpenUrl(string address)
    {
        if (WebAddress.IsHttp(address))
        {
            SDL_OpenURL(new Uri(address).AbsoluteUri);
        }
    }

    /// <summary>The identifier kept in a file, or a new one; on a full disk the new one serves this run only.</summary>
    private static string KeptIdentifier(string file)
    {
        if (!File.Exists(file) || !Guid.TryParse(File.ReadAllText(file), out var identifier))
        {
            identifier = Guid.NewGuid();
            try
            {
                using var kept = new StreamWriter(PrivateFile.Open(file, FileMode.Create));
                kept.Write(identifier);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // What was cut short does not read as an identifier, so the next run makes one again.
            }
        }

        return identifier.ToString();
    }
}
