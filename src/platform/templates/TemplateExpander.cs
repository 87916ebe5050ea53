/*
 * Turns a template's YAML into one full tree without bases, parameters or repeats, ready for
 * TemplatePlan. ExpandFile reads a named template, Apply fills its parameters, and Expand writes
 * out the children and lays the node over the base it names, which goes through ExpandFile in
 * turn. Mistakes are added to the shared error list and replaced by an empty map, so that one pass
 * can report several. The YAML pieces are shared, so each step makes new maps instead of changing
 * those it was given.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Platform;

/// <summary>Writes a template out in full: bases and embedded templates merged in, parameters filled and rows repeated.</summary>
internal sealed partial class TemplateExpander(AssetLibrary library, List<AssetError> errors)
{
    /// <summary>
    /// Names of the templates now being expanded, outermost first. Meeting one again means a cycle;
    /// the finally block removes it, so two siblings may still use the same template.
    /// </summary>
    private readonly List<string> _open = [];

    public YamlMap ExpandFile(string name, Location usedAt, YamlMap? arguments = null)
    {
        if (_open.Contains(name))
        {
            return Fail(usedAt, $"template '{name}' extends or embeds itself");
        }

        if (!library.HasTemplate(name))
        {
            return Fail(usedAt, $"there is no template '{name}'");
        }

        _open.Add(name);
        try
        {
            // Parameters are filled before expansion, so they can also supply a base's name or a
            // repeat count.
            return Expand(Apply(AsMap(library.ReadTemplate(name)), arguments, name));
        }
        catch (AssetException broken)
        {
            errors.AddRange(broken.Errors);
            return new YamlMap(usedAt, []);
        }
        finally
        {
            _open.Remove(name);
        }
    }

    public YamlMap Expand(YamlMap node)
    {
        var own = node.Without("extends", "use", "with");
        if (own["children"] is { } children)
        {
            // Children are written out before the merge, so a base's row2 can be matched by name
            // with a row2 here.
            own = own.With("children", ExpandChildren(AsMap(children)));
        }

        return (node["extends"] ?? node["use"]) switch
        {
            YamlText { Value: { } name } link => MergeNodes(ExpandFile(name, link.At, node["with"] is { } with ? AsMap(with) : null), own),
            null when node["with"] is { } stray => Fail(stray.At, "'with' needs a 'use' or an 'extends' beside it"),
            null => own,
            var other => Fail(other.At, "expected the name of a template"),
        };
    }

    /// <summary>Fills a file's parameters. Arguments that it does not declare go on to the template that it extends.</summary>
    private YamlMap Apply(YamlMap file, YamlMap? arguments, string name)
    {
        var values = new OrderedDictionary<string, Yaml>((file["params"] as YamlMap)?.Entries ?? []);
        var passedOn = new YamlMap(file.At, []);
        foreach (var (key, value) in arguments?.Entries ?? [])
        {
            if (values.ContainsKey(key))
            {
                values[key] = value;
            }
            else if (file["extends"] is not null)
            {
                // If A declares only hp and extends B, a speed given to A is put into A's own
                // 'with', where it wins over a speed already there, and so reaches B.
                passedOn = passedOn.With(key, value);
            }
            else
            {
                Fail(value.At, $"template '{name}' has no parameter '{key}'");
            }
        }

        // This also fills the values under 'with', which lets a template hand its own parameter to
        // its base.
        var body = (YamlMap)Fill(file.Without("params", "abstract"), values);
        return passedOn.Entries.Count == 0 ? body : body.With("with", Merge(body["with"], passedOn));
    }

    private YamlMap ExpandChildren(YamlMap children)
    {
        var expanded = new OrderedDictionary<string, Yaml>();
        foreach (var (name, child) in children.Entries)
        {
            if (child is not YamlMap map || map["repeat"] is not { } repeat)
            {
                // A child written as ~ is kept, because it must still replace the base's child in
                // the merge; TemplatePlan drops it afterwards.
                expanded[name] = child.IsNull ? child : Expand(AsMap(child));
                continue;
            }

            foreach (var (index, row) in Rows(repeat).Index())
            {
                // For a child named row with repeat 2, i is 0 and 1, n is 1 and 2, and the copies
                // are row1 and row2. These two replace any i or n of the row itself.
                var values = row.With("i", new YamlText(row.At, $"{index}")).With("n", new YamlText(row.At, $"{index + 1}"));
                var copy = Expand((YamlMap)Fill(map.Without("repeat"), values.Entries));
                // Placement multiplies step by steps, so the first copy stays at the authored
                // position.
                expanded[$"{name}{index + 1}"] = copy["step"] is null ? copy : copy.With("steps", values["i"]!);
            }
        }

        return children with { Entries = expanded };
    }

    /// <summary>
    /// A wrong 'repeat' still yields one empty row, so the child is expanded once and its own
    /// mistakes are found too.
    /// </summary>
    private IEnumerable<YamlMap> Rows(Yaml repeat) => repeat switch
    {
        YamlList rows => rows.Items.Select(AsMap),
        YamlText text when int.TryParse(text.Value, out var count) && count >= 0 => Enumerable.Repeat(new YamlMap(repeat.At, []), count),
        _ => [Fail(repeat.At, "'repeat' takes a count or a list of rows")],
    };

    private YamlMap MergeNodes(YamlMap under, YamlMap over)
    {
        var merged = new OrderedDictionary<string, Yaml>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            // A component takes the place, and the values, of the one that its class derives from.
            var inherited = under.Entries.Keys.FirstOrDefault(other => !over.Entries.ContainsKey(other) && library.Derives(key, other));
            // If Bow derives from Weapon, a base's Weapon {damage: 3} under Bow {range: 9} becomes
            // a Bow with both values in Weapon's slot. A second class deriving from Weapon finds
            // the slot gone and is added at the end with only its own values.
            if (inherited is not null && !merged.ContainsKey(key) && merged.IndexOf(inherited) is >= 0 and var index)
            {
                merged.SetAt(index, key, merged[inherited]);
            }

            merged[key] = key == "children" && merged.GetValueOrDefault(key) is YamlMap own && value is YamlMap added
                ? MergeMaps(own, added, (a, b) => a is YamlMap first && b is YamlMap second ? MergeNodes(first, second) : b)
                : Merge(merged.GetValueOrDefault(key), value);
        }

        return over with { Entries = merged };
    }

    /// <summary>
    /// Maps merge key by key, but lists are replaced whole. A map with its own 'extends' also
    /// replaces what was there, since it starts from another base.
    /// </summary>
    private static Yaml Merge(Yaml? under, Yaml over) => (under, over) switch
    {
        (YamlMap a, YamlMap b) when b["extends"] is null => MergeMaps(a, b, Merge),
        (YamlMap, YamlText { Value: "" }) => under,
        _ => over,
    };

    private static YamlMap MergeMaps(YamlMap under, YamlMap over, Func<Yaml?, Yaml, Yaml> merge)
    {
        var merged = new OrderedDictionary<string, Yaml>(under.Entries);
        foreach (var (key, value) in over.Entries)
        {
            merged[key] = merge(merged.GetValueOrDefault(key), value);
        }

        return over with { Entries = merged };
    }

    /// <summary>
    /// A text that is just $size takes the value itself, even a list or map; inside a longer text,
    /// or in braces, only text can be put in, so "${n}px" with n = 4 gives "4px". Unknown names
    /// stay as written, which lets $i outlast the parameter fill until its row is filled.
    /// </summary>
    private static Yaml Fill(Yaml yaml, OrderedDictionary<string, Yaml> values) => yaml switch
    {
        _ when values.Count == 0 => yaml,
        YamlMap map => map with { Entries = new(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, Fill(entry.Value, values)))) },
        YamlList list => list with { Items = [.. list.Items.Select(item => Fill(item, values))] },
        YamlText { Value: ['$', .. var name] } when values.TryGetValue(name, out var value) => value,
        YamlText { Value: { } text } scalar when text.Contains('$') => scalar with
        {
            Value = Placeholder().Replace(text, it => (values.GetValueOrDefault(it.Groups[1].Value) as YamlText)?.Value ?? it.Value),
        },
        _ => yaml,
    };

    private YamlMap AsMap(Yaml yaml) => yaml switch
    {
        YamlMap map => map,
        YamlText { Value: "" } => new YamlMap(yaml.At, []),
        _ => Fail(yaml.At, "expected names with values"),
    };

    private YamlMap Fail(Location at, string message)
    {
        errors.Add(new AssetError(at, message));
        return new YamlMap(at, []);
    }

    [GeneratedRegex(@"\$\{?([A-Za-z]\w*)\}?")]
    private static partial Regex Placeholder();
}
