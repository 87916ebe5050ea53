using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvane.Tests;

/// <summary>The npm package socket.io as a server, so that our client and our server cannot agree on a mistake.</summary>
public sealed class StockPeer : IDisposable
{
    private readonly Process _node;

    public StockPeer()
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "peer")).FullName;
        foreach (var file in Directory.GetFiles(Sources()))
        {
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        }

        if (!Directory.Exists(Path.Combine(folder, "node_modules", "socket.io")))
        {
            using var npm = Process.Start(new ProcessStartInfo("npm", "install --silent --ignore-scripts") { WorkingDirectory = folder })!;
            npm.WaitForExit();
            Assert.True(npm.ExitCode == 0, "npm could not install socket.io");
        }

        var node = new ProcessStartInfo("node", "peer.js") { WorkingDirectory = folder };
        node.RedirectStandardInput = node.RedirectStandardOutput = true;
        _node = Process.Start(node)!;
        Address = $"http://127.0.0.1:{_node.StandardOutput.ReadLine()}/quorvane/";
    }

    public string Address { get; }

    /// <summary>The same server with a ping time-out of three seconds, which a busy machine may run into unasked.</summary>
    public string ImpatientAddress => Address.Replace("quorvane", "impatient");

    public void Dispose()
    {
        _node.Kill();
        _node.Dispose();
    }

    private static string Sources([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "peer");
}
