/*
 * Runs a GameServer as a console program. Main parses the options, starts the server and then
 * waits on a task that SIGINT or SIGTERM completes. Leaving the try block disposes the server
 * before the logger factory that it writes to. The exit code is 0 after a stop or a call for help,
 * 1 after a failed start and 2 after bad arguments.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Quorvane.Server;

/// <summary>Runs the server alone until it is told to stop.</summary>
internal static class Program
{
    private const string Usage = "usage: ./serve [--urls URL] [--data-dir DIR]";

    private static async Task<int> Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            // Parse knows no help option and returns null for it as for any mistake; only the exit
            // code tells the two apart.
            return args is ["--help" or "-h"] ? 0 : 2;
        }

        using var logging = LoggerFactory.Create(builder => builder
            .AddSimpleConsole()
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        // With asynchronous continuations, the signal handler just completes the task; the rest of
        // Main, with the server's shutdown, does not run inside it.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the start, so a signal that comes during start-up is kept and stops
        // the server as soon as it is up.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            await using var server = await GameServer.StartAsync(options with { Logging = logging });
            Console.WriteLine($"Serving {server.Address} from {options.DataDirectory}");
            await stopped.Task;
            return 0;
        }
        catch (SystemException error)
        {
            Console.Error.WriteLine($"The server could not start: {error.Message}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive long enough to dispose the
            // server. A second signal is harmless to TrySetResult.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }

    private static ServerOptions? Parse(string[] args)
    {
        // DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
        // would be empty and the data path relative.
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        ServerOptions? options = new(Path.Combine(userData, "quorvane-server")) { Urls = "http://127.0.0.1:10943" };
        // Arguments are taken in pairs, and a later pair overrides an earlier one. In "--urls X
        // --data-dir" the last chunk has one element, matches no pattern and gives null, which no
        // later pair can undo.
        foreach (var option in args.Chunk(2))
        {
            options = (options, option) switch
            {
                (not null, ["--urls", var urls]) => options with { Urls = urls },
                (not null, ["--data-dir", var directory]) => options with { DataDirectory = directory },
                _ => null,
            };
        }

        return options;
    }
}
