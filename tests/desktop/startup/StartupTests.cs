/*
 * Covers what happens before a game starts: reading options and settings, claiming the data
 * folder, making the device identifiers, opening the log and naming the language. Bad input has to
 * surface as a StartupException whose message names the culprit, while a log or identifier file
 * that cannot be written must not stop the run. Tests that need files share a temporary folder,
 * which xUnit makes anew for each case and Dispose deletes.
 */
using Microsoft.Extensions.Logging;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Options_are_read_in_any_order() => Assert.Equal(
        new LaunchOptions("saves", new Vector2(540, 960), new Uri("http://localhost:5000")),
        LaunchOptions.Parse(["--size", "540x960", "--server", "http://localhost:5000", "--data-dir", "saves"]));

    /// <summary>
    /// The text is split at spaces, so a lone "--size" has no value after it, and in "--data-dir
    /// --size 540x960" the next option must not be taken for the folder. 99999999999 does not fit
    /// an int, and "localhost:5000" parses as a URI whose scheme is "localhost".
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--size 99999999999x960", "--size")]
    [InlineData("--data-dir --size 540x960", "--data-dir needs a value")]
    [InlineData("--server localhost:5000", "--server")]
    public void A_bad_option_is_named(string args, string expected) =>
        Assert.Contains(expected, Assert.Throws<StartupException>(() => LaunchOptions.Parse(args.Split(' '))).Message);

    [Fact]
    public void Settings_that_are_left_out_keep_their_defaults()
    {
        var settings = ReadSettings("""{ "FlagUrl": "https://example.test/{0}/flat/64.png" }""");

        Assert.Equal("https://example.test/{0}/flat/64.png", settings.FlagUrl);
        Assert.Null(settings.SessionUrl);
    }

    /// <summary>
    /// In the first case the colon is missing on the second line, and the message counts lines from
    /// one. A misspelt key is refused, not ignored. On Unix "/etc/passwd" parses as an absolute
    /// file URI, so being absolute is not enough for a SessionUrl.
    /// </summary>
    [Theory]
    [InlineData("{\n\"SessionUrl\" 5 }", "settings.json:2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "SesionUrl": "ws://localhost" }""", "SesionUrl")]
    [InlineData("""{ "SessionUrl": 5 }""", "SessionUrl")]
    [InlineData("""{ "SessionUrl": "/etc/passwd" }""", "SessionUrl")]
    public void Bad_settings_are_located(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<StartupException>(() => ReadSettings(json)).Message);

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_keeps_its_identifiers()
    {
        DesktopDevice first;
        using (var held = DataFolder.Open(_folder.FullName))
        {
            first = new DesktopDevice(held);
            Assert.Contains("Another running game", Assert.Throws<StartupException>(() => DataFolder.Open(_folder.FullName)).Message);
            // This path runs through the lock of the folder already held, so no folder can be made
            // there, and the message must differ from the one about another game.
            Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(held.PathOf("lock/x"))).Message);
        }

        using var again = DataFolder.Open(_folder.FullName);
        var second = new DesktopDevice(again);
        Assert.Equal((first.UniqueId, first.AdvertisingId), (second.UniqueId, second.AdvertisingId));
        Assert.NotEqual(first.UniqueId, first.AdvertisingId);
    }

    [Fact]
    public void Identifiers_that_cannot_be_kept_serve_the_run_that_made_them()
    {
        using var held = DataFolder.Open(_folder.FullName);
        // A directory in the place of the identifier file makes it impossible to write, so each
        // DesktopDevice has to make up identifiers of its own.
        Directory.CreateDirectory(held.PathOf("device-id"));

        var device = new DesktopDevice(held);
        Assert.True(Guid.TryParse(device.UniqueId, out _));
        Assert.NotEqual(device.UniqueId, new DesktopDevice(held).UniqueId);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Each_end_of_the_log_keeps_what_it_can_and_refuses_quietly(bool fileWorks, bool terminalWorks)
    {
        // A plain file where the log's folder should be makes opening fail for every user, which
        // permission bits would not do for root.
        File.WriteAllText(Path.Combine(_folder.FullName, "not-a-folder"), "");
        var file = Path.Combine(_folder.FullName, fileWorks ? "game.log" : "not-a-folder/game.log");
        var terminal = new TerminalProbe(terminalWorks);
        var log = new FileLog(file, terminal);

        log.LogWarning("fuel low");
        log.LogError(new IOException("No space left on device"), "engine out");

        // The file gets both entries at one line each, but the terminal only the error, with the
        // exception's message after a colon.
        Assert.Equal(fileWorks ? 2 : 0, File.Exists(file) ? File.ReadAllLines(file).Length : 0);
        Assert.Equal(terminalWorks ? "engine out: No space left on device\n" : "", terminal.Written);
    }

    /// <summary>
    /// The language ends at "_" or "-", and an empty locale falls back to English.
    /// </summary>
    [Theory]
    [InlineData("", "English")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("zh-TW", "Chinese")]
    public void The_system_language_is_named_without_its_region(string locale, string expected) =>
        Assert.Equal(expected, MachineLanguage.Of(locale));

    private Settings ReadSettings(string json)
    {
        var file = Path.Combine(_folder.FullName, SettingsFile.Name);
        File.WriteAllText(file, json);
        return SettingsFile.Read(file);
    }

    /// <summary>A terminal that takes lines, or one that was closed.</summary>
    private sealed class TerminalProbe(bool works) : StringWriter
    {
        public string Written => ToString();

        /// <summary>
        /// The test calls the log without a catch, so an exception thrown here fails it unless the
        /// log swallows it.
        /// </summary>
        public override void WriteLine(string? value)
        {
            if (!works)
            {
                throw new IOException("Bad file descriptor");
            }

            base.WriteLine(value);
        }
    }
}
