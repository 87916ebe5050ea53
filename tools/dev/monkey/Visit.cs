/*
 * Lets a monkey play at random for a budget of frames, spread over several starts of the game that
 * share the storage, time and screen size in _setup. Play keeps calling PlayOneStart until the
 * frames counted in the run are used up or a start fails, then adds what the server logged to the
 * run's errors. Dispose comes after Play, since it stops the server and deletes its folder.
 */
using Microsoft.Extensions.Logging;
using Quorvane.Desktop;
using Quorvane.Server;

namespace Quorvane.Dev;

/// <summary>The monkey's time with one save, offline or with a server of its own, over several starts of the game.</summary>
public sealed class Visit : IDisposable
{
    private const int MostFramesPerStart = 30_000;

    private static readonly Vector2[] Screens = [Screen.Reference, new(540, 1170), new(768, 1024)];

    private readonly MonkeyRun _run;
    private readonly int _number;
    private readonly Random _random;
    private readonly StartingSave _save;
    private readonly GameSetup _setup;
    private readonly ServerFaults _serverFaults = new();
    private readonly DirectoryInfo? _serverFolder;
    private readonly LoopbackServer? _server;
    private readonly Dictionary<string, int> _taps = [];

    /// <summary>
    /// The same seed and number repeat the same random choices: seed 1 and number 2 give 100,005,
    /// and an overflow simply wraps. Odd numbers play online, even ones offline.
    /// </summary>
    public Visit(MonkeyRun run, int seed, int number)
    {
        (_run, _number, _random) = (run, number, new Random(unchecked(seed * 100_003 + number)));
        _save = StartingSave.All[number % StartingSave.All.Count];
        _setup = new GameSetup { Storage = Storage.InMemory(), Time = new ManualTime(), ScreenPixels = _random.GetItems(Screens, 1)[0] };
        if (number % 2 == 1)
        {
            _serverFolder = Directory.CreateTempSubdirectory("quorvane-monkey-");
            _server = new LoopbackServer(new ServerOptions(_serverFolder.FullName) { Logging = new LoggerFactory([_serverFaults]) });
        }
    }

    /// <summary>Plays for so many frames, or up to the first error.</summary>
    public void Play(int frames)
    {
        var end = _run.Frames + frames;
        Action<DataGame>? edit = save => _save.Edit(save, _random);
        // The drawn length is cut at the budget: at frame 40,000 of 50,000, a draw of 25,000 still
        // ends at 50,000. Only the first start gets the edit, so later ones go on from what was
        // stored.
        while (_run.Frames < end && PlayOneStart(edit, Math.Min(end, _run.Frames + _random.Next(MostFramesPerStart))))
        {
            edit = null;
        }

        _run.Errors.AddRange(_serverFaults.All.Select(fault => $"In the server: {fault}"));
    }

    public void Dispose()
    {
        _server?.Dispose();
        _serverFolder?.Delete(recursive: true);
    }

    public override string ToString() => $"Visit {_number} ({_save.Name}, {(_server is null ? "offline" : "online")})";

    private bool PlayOneStart(Action<DataGame>? edit, int end)
    {
        NetworkClients? network = null;
        var setup = _setup with
        {
            Seed = _random.Next(),
            Services = services => network = _server is null ? null : new NetworkClients(services, new ServiceAddresses(_server.Address)),
        };
        using var game = new GameRun(setup, edit);
        // Has to follow the GameRun, because network stays null until the Services callback has
        // run. Being declared last, the clients are disposed before the game.
        using var clients = network;

        // The starting save counts as stored, also if this start dies before its first save.
        Preference.Instance.SaveData();
        var monkey = new Monkey(new Paw(game, _run, _taps), _random, end);
        try
        {
            monkey.Play();
            return true;
        }
        catch (Exception failure)
        {
            _run.Errors.Add($"{failure.InnerException?.ToString() ?? failure.ToString()}\n  {failure.Message}\n  after {monkey.Trail}");
            return false;
        }
    }
}
