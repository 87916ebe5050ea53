using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quorvane.Platform;

/// <summary>A piece of a YAML file that remembers where it was written. Pieces are never changed, so they can be shared.</summary>
internal abstract record Yaml(Location At)
{
    /// <summary>A value written as <c>~</c>, which takes away what a base template has.</summary>
    public bool IsNull => this is YamlText { Value: null };

    public static Yaml Parse(string text, string file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            return stream.Documents is [{ RootNode: var root }, ..] ? From(root, file, root) : new YamlMap(new Location(file, 1), []);
        }
        catch (YamlException failure)
        {
            throw new AssetException(new Location(file, (int)failure.Start.Line), failure.Message);
        }
        catch (InvalidOperationException failure)
        {
            throw new AssetException(new Location(file, 1), $"this is not valid YAML; look for an unclosed bracket ({failure.Message})");
        }
    }

    private static Yaml From(YamlNode node, string file, YamlNode start)
    {
        var at = new Location(file, (int)start.Start.Line);
        return node switch
        {
            YamlSequenceNode list => new YamlList(at, [.. list.Select(item => From(item, file, item))]),
            YamlMappingNode map => new YamlMap(at, new(map.Select(it => Entry(it.Key, it.Value, file)))),
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "~" } => new YamlText(at, null),
            _ => new YamlText(at, ((YamlScalarNode)node).Value ?? ""),
        };
    }

    /// <summary>A few hundred keys make up all the files, so each is held once.</summary>
    private static KeyValuePair<string, Yaml> Entry(YamlNode key, YamlNode value, string file) =>
        new(string.Intern($"{key}"), From(value, file, key));
}

internal sealed record YamlText(Location At, string? Value) : Yaml(At);

internal sealed record YamlList(Location At, IReadOnlyList<Yaml> Items) : Yaml(At);

internal sealed record YamlMap(Location At, OrderedDictionary<string, Yaml> Entries) : Yaml(At)
{
    /// <summary>The value under a key, unless it is missing or <c>~</c>.</summary>
    public Yaml? this[string key] => Entries.GetValueOrDefault(key) is { IsNull: false } value ? value : null;

    public YamlMap Without(params string[] keys) => this with { Entries = new(Entries.Where(entry => !keys.Contains(entry.Key))) };

    public YamlMap With(string key, Yaml value) => this with { Entries = new(Entries) { [key] = value } };
}
