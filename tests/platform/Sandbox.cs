/*
 * Gives engine tests a headless host on a temporary assets folder, and components that record what
 * the engine calls on them. Write fills the folder before the host is constructed, Spawn adds
 * templates later, and Dispose removes it all. Probe keeps its hooks in call order, so a test can
 * compare the whole list.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quorvane.Tests;

/// <summary>A headless engine on a throw-away assets folder that holds only the given files.</summary>
internal sealed class Sandbox(ILogger log, params (string File, string Text)[] files)
    : HeadlessHost(new EngineSetup(Write(files), new ServiceSet()) { Log = log })
{
    public Sandbox(params (string File, string Text)[] files)
        : this(NullLogger.Instance, files)
    {
    }

    public AssetLibrary Library => Engine.Setup.Assets;

    /// <summary>Spawns a template that is written in the test.</summary>
    public Node Spawn(string yaml)
    {
        // A fresh name for each call keeps templates spawned in one sandbox from overwriting each
        // other.
        var name = Guid.NewGuid().ToString("N");
        File.WriteAllText(Path.Combine(Library.Folder, "templates", $"{name}.yaml"), yaml);
        return Library.Template(name).Spawn();
    }

    public override void Dispose()
    {
        // The engine is shut down first, while its folder still exists.
        base.Dispose();
        Directory.Delete(Library.Folder, recursive: true);
    }

    // Static because it runs as an argument to the base constructor, before the instance can be
    // used.
    private static AssetLibrary Write((string File, string Text)[] files)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-assets").FullName;
        // Made even when no template is given, because Spawn writes into it without creating it.
        Directory.CreateDirectory(Path.Combine(folder, "templates"));
        (string, string)[] common =
        [
            ("data/Layers.yaml", "Shot: [Target]\nTarget: []\nOther: []"),
            ("art/dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"/>"""),
        ];
        // The given files come last, so one with the same path, such as data/Layers.yaml, replaces
        // the common one.
        foreach (var (file, text) in common.Concat(files))
        {
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        return new AssetLibrary(folder, typeof(Sandbox).Assembly);
    }
}

/// <summary>Writes down its hooks.</summary>
public class Probe : Component
{
    public Node? Friend;
    public Probe[] Rows = [];
    public ProbeStats Stats = new();

    public List<string> Calls { get; } = [];

    public Action? EveryFrame { get; set; }

    protected override void OnCreate() => Calls.Add("create");

    protected override void OnStart() => Calls.Add("start");

    /// <summary>
    /// Not written to Calls, which would otherwise grow with every frame.
    /// </summary>
    protected override void OnUpdate() => EveryFrame?.Invoke();

    protected override void OnDisable() => Calls.Add("disable");

    protected override void OnDestroy() => Calls.Add("destroy");

    protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Tag}");
}

public sealed class NeedyProbe : Probe
{
    public Button Needed = null!;
}

public sealed class ProbeStats
{
    public int Hp;
    public float Speed;
}
