namespace Quorvane.Platform;

/// <summary>The current engine's assets by name. Prefer a field that a template fills, which the content check covers.</summary>
public static class Assets
{
    public static AssetLibrary Library => Engine.Current.Setup.Assets;

    /// <summary>The pictures of the last <see cref="Prepare"/> are all ready.</summary>
    public static bool AreReady => Painter is not { IsPreparing: true };

    private static IPainter? Painter => Engine.Current.Setup.Services.Find<IPainter>();

    public static Template Template(string name) => Library.Template(name);

    public static Picture Picture(string name) => Library.Picture(name);

    public static T Table<T>(string path) => Library.Table<T>(path);

    /// <summary>The templates in a folder below <c>templates/</c>, without the abstract bases.</summary>
    public static IEnumerable<Template> TemplatesIn(string folder)
    {
        var library = Library;
        var names = library.Names($"templates/{folder}", ".yaml").Select(name => $"{folder}/{name}");
        return names.Where(library.IsComplete).Select(library.Template);
    }

    /// <summary>Parses templates with all that they name on another thread. A host that draws nothing reads on demand.</summary>
    public static Task ReadAhead(IEnumerable<Template> templates) =>
        Painter is null ? Task.CompletedTask : Task.Run(() => DrawingsIn(templates));

    /// <summary>
    /// Reads and rasterises all that a scene may show, in place of what was prepared before, so that showing it holds no frame.
    /// A picture that several groups name gets the best readiness among them. Those that the scene shows grey at once get a grey draft.
    /// </summary>
    public static void Prepare(IEnumerable<Drawing> inGrey, params (Readiness Readiness, IEnumerable<Template> Templates)[] groups)
    {
        var drawings = new Dictionary<Drawing, Readiness>();
        foreach (var (readiness, templates) in groups.OrderBy(group => group.Readiness))
        {
            foreach (var drawing in DrawingsIn(templates))
            {
                drawings[drawing] = readiness;
            }
        }

        if (Painter is { } painter)
        {
            painter.Prepare(drawings, [.. inGrey.Distinct()]);
            Library.ForgetTemplateFiles();
        }
    }

    /// <inheritdoc cref="IPainter.KeepsToPrepared"/>
    public static void KeepToPrepared(bool isOn) => Painter?.KeepsToPrepared = isOn;

    /// <summary>The pictures that templates name, themselves or through other templates and skeletons.</summary>
    public static Drawing[] DrawingsIn(params IEnumerable<Template> templates)
    {
        var seen = new HashSet<object>();
        var waiting = new Queue<object>(templates);
        while (waiting.TryDequeue(out var asset))
        {
            foreach (var named in seen.Add(asset) ? NamedBy(asset) : [])
            {
                waiting.Enqueue(named);
            }
        }

        return [.. seen.OfType<Drawing>()];
    }

    private static IEnumerable<object> NamedBy(object asset) => asset switch
    {
        Template template => template.References,
        SkeletonData skeleton => skeleton.Pictures,
        _ => [],
    };
}
