using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Xml;

namespace Quorvane.Platform;

/// <summary>The files of an assets folder, read on demand. Nothing in it changes, so engines on several threads may share one.</summary>
public sealed class AssetLibrary
{
    private const string LayerFile = "data/Layers.yaml";

    private readonly Dictionary<string, Type> _componentTypes;
    private readonly ConcurrentDictionary<string, Yaml> _files = new();
    private readonly ConcurrentDictionary<string, Template> _templates = new();
    private readonly ConcurrentDictionary<string, bool> _isComplete = new();
    private readonly ConcurrentDictionary<string, Drawing> _drawings = new();
    private readonly ConcurrentDictionary<string, SkeletonData> _skeletons = new();
    private readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> _texts = new();
    private readonly ConcurrentDictionary<Type, Dictionary<string, Member>> _members = new();
    private readonly ConcurrentDictionary<(Type, string), ValueMaker> _scalars = new();

    /// <summary>Opens a folder whose templates may use the engine's components and those of the given assemblies.</summary>
    public AssetLibrary(string folder, params Assembly[] assemblies)
    {
        Folder = folder;
        _componentTypes = assemblies.Append(typeof(Engine).Assembly).Distinct().SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericType)
            .ToDictionary(type => type.Name);
    }

    /// <summary>A file, given by its path in the folder, is about to be parsed; on any thread.</summary>
    public event Action<string>? Parsing;

    public string Folder { get; }

    /// <summary>For each contact layer, the layers that it meets.</summary>
    internal Dictionary<string, string[]> Layers => field ??= Has(LayerFile) ? Bind<Dictionary<string, string[]>>(LayerFile) : [];

    /// <summary>
    /// A template under <c>templates/</c>, or a scene or stage by its path, such as <c>scenes/Main</c>. Stages are many and large, so
    /// the library keeps none: each call gives a new one.
    /// </summary>
    public Template Template(string name) =>
        IsStage(name) ? Unread(name) : _templates.GetOrAdd(name, static (name, self) => self.Unread(name), this);

    /// <summary>A template from a text instead of a file.</summary>
    public Template ParseTemplate(string text)
    {
        var errors = new List<AssetError>();
        var template = Platform.Template.Inline(this, (YamlMap)Yaml.Parse(text, "(text)"), errors);
        return errors.Count == 0 ? template : throw new AssetException(errors);
    }

    public bool HasTemplate(string name) => _templates.ContainsKey(name) || Has(TemplateFile(name));

    /// <summary>False for a base that is marked <c>abstract</c> and only makes sense once it is extended.</summary>
    public bool IsComplete(string template) =>
        _isComplete.GetOrAdd(template, name => ReadTemplate(name) is not YamlMap map || map["abstract"] is null);

    /// <summary>Lets go of the parsed files of templates, which those that are compiled need no more.</summary>
    public void ForgetTemplateFiles()
    {
        foreach (var file in _files.Keys.Where(file => file.StartsWith("templates/", StringComparison.Ordinal)))
        {
            _files.TryRemove(file, out _);
        }
    }

    public Drawing Picture(string name) => _drawings.GetOrAdd(name, static (name, self) => self.ReadDrawing(name), this);

    public SkeletonData Skeleton(string name) => _skeletons.GetOrAdd(name, name => Bind<SkeletonData>($"skeletons/{name}.yaml"));

    /// <summary>A fresh copy of a table; <c>Data/CardInfo</c> is <c>data/CardInfo.yaml</c>.</summary>
    public T Table<T>(string path) => Bind<T>($"data/{AfterFirstFolder(path)}.yaml");

    /// <summary>The file of a sound, if there is one; <c>Audios/Effect/star</c> is <c>audio/Effect/star.wav</c>.</summary>
    public string? SoundFile(string path) =>
        new[] { ".wav", ".ogg" }.Select(kind => Path.Combine(Folder, "audio", AfterFirstFolder(path) + kind)).FirstOrDefault(File.Exists);

    /// <summary>The texts of a language by key; those of the default language for one that has no table.</summary>
    public IReadOnlyDictionary<string, string> Texts(string language) =>
        _texts.GetOrAdd(language, static (language, self) => self.ReadTexts(language), this);

    /// <summary>Gives a made-up language, one that has no files, its texts.</summary>
    public void AddLanguage(string language, IReadOnlyDictionary<string, string> texts) => _texts.TryAdd(language, texts);

    /// <summary>Every text of a language with the place where it is written.</summary>
    public IEnumerable<(string Key, string Text, Location At)> TextEntries(string language) =>
        from name in Names($"texts/{language}", ".yaml")
        from entry in (Read($"texts/{language}/{name}.yaml") as YamlMap)?.Entries ?? []
        select (entry.Key, (entry.Value as YamlText)?.Value ?? throw new AssetException(entry.Value.At, "expected a text"), entry.Value.At);

    /// <summary>The files of one kind below a folder, as paths from there without the extension.</summary>
    public IEnumerable<string> Names(string folder, string extension)
    {
        var root = Path.Combine(Folder, folder);
        var files = Directory.Exists(root) ? Directory.EnumerateFiles(root, $"*{extension}", SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/')).Order(StringComparer.Ordinal);
    }

    internal Yaml ReadTemplate(string name) => Read(TemplateFile(name));

    internal Type? ComponentType(string name) => _componentTypes.GetValueOrDefault(name);

    internal bool Derives(string component, string from) =>
        ComponentType(component) is { } derived && ComponentType(from) is { } type && derived.IsSubclassOf(type);

    internal bool HasLayer(string name) => Layers.ContainsKey(name);

    internal Dictionary<string, Member> MembersOf(Type type) => _members.GetOrAdd(type, Member.AllOf);

    /// <summary>
    /// The maker of a value written as a text, shared by every template that writes the same: they hold tens of thousands of such
    /// values, most of them alike. A text that is not a value of the type is not kept, so that each place that writes it is told.
    /// </summary>
    internal ValueMaker Scalar(YamlText text, Type type) => _scalars.GetOrAdd((type, text.Value!), static (key, text) =>
    {
        var value = Scalars.Read(text, key.Item1);
        return _ => value;
    }, text);

    /// <summary>The template, skeleton or picture that an authored value names.</summary>
    internal object Find(Type type, string name, Location at) => type switch
    {
        _ when type == typeof(Template) => HasTemplate(name) ? Template(name) : throw Missing("template", name, at),
        _ when type == typeof(SkeletonData) => Has($"skeletons/{name}.yaml") ? Skeleton(name) : throw Missing("skeleton", name, at),
        _ => _drawings.ContainsKey(name) || Has($"art/{name}.svg") ? Picture(name) : throw Missing("picture", name, at),
    };

    private static AssetException Missing(string kind, string name, Location at) => new(at, $"there is no {kind} '{name}'");

    private static bool IsStage(string path) => path.StartsWith("stages/", StringComparison.Ordinal);

    private static string AfterFirstFolder(string path) => path[(path.IndexOf('/') + 1)..];

    private static string TemplateFile(string name) =>
        name.Split('/')[0] is "scenes" or "stages" ? $"{name}.yaml" : $"templates/{name}.yaml";

    private bool Has(string file) => _files.ContainsKey(file) || File.Exists(Path.Combine(Folder, file));

    private Yaml Read(string file) => IsStage(file) ? Parse(file) : _files.GetOrAdd(file, Parse);

    private Yaml Parse(string file)
    {
        Parsing?.Invoke(file);
        return Has(file)
            ? Yaml.Parse(File.ReadAllText(Path.Combine(Folder, file)), file)
            : throw Missing("file", file, new Location(file, 1));
    }

    private Template Unread(string name) => new(name, () => Compile(name));

    private TemplatePlan Compile(string name)
    {
        Parsing?.Invoke(TemplateFile(name));
        var errors = new List<AssetError>();
        var body = new TemplateExpander(this, errors).ExpandFile(name, new Location(TemplateFile(name), 1));
        var plan = new TemplatePlan(this, name, body, errors);
        return errors.Count == 0 ? plan : throw new AssetException([.. errors.Distinct()]);
    }

    private T Bind<T>(string file)
    {
        var errors = new List<AssetError>();
        var binder = new Binder(this, errors);
        var make = Read(file) is YamlMap map && typeof(T) == typeof(SkeletonData)
            ? binder.BindRecord(map, typeof(T))
            : binder.Bind(Read(file), typeof(T));
        return errors.Count == 0 ? (T)make([])! : throw new AssetException(errors);
    }

    private IReadOnlyDictionary<string, string> ReadTexts(string language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, text, _) in TextEntries(language))
        {
            texts[key] = text;
        }

        return texts.Count > 0 || language == Platform.Texts.DefaultLanguage ? texts : Texts(Platform.Texts.DefaultLanguage);
    }

    private Drawing ReadDrawing(string name)
    {
        var file = Path.Combine(Folder, "art", $"{name}.svg");
        try
        {
            using var svg = XmlReader.Create(file);
            svg.MoveToContent();
            var slice = Numbers(svg.GetAttribute("data-slice") ?? "0 0 0 0");
            return new Drawing(name, new Vector2(Numbers(svg.GetAttribute("width"))[0], Numbers(svg.GetAttribute("height"))[0]), file)
            {
                Slice = new Insets(slice[0], slice[1], slice[2], slice[3]),
            };
        }
        catch (Exception failure) when (failure is IOException or XmlException or FormatException or IndexOutOfRangeException)
        {
            throw new AssetException(new Location($"art/{name}.svg", 1), $"no SVG with a width and a height in pixels ({failure.Message})");
        }

        static float[] Numbers(string? text) =>
            [.. (text ?? "").Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
    }
}
