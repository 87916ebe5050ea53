/*
 * Turns parsed values into typed ones in two steps: Bind and its helpers walk the values once and
 * return makers, which build the objects later from an array of nodes. Names, links and text keys
 * are resolved while binding, so a maker only hands out constants, indexes into the nodes and
 * fills new containers. Bind catches an AssetException, adds its errors to the shared list and
 * puts a maker of null in its place, so the remaining values are still checked. Scope must be set
 * before values with links are bound, since without it no link resolves.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Platform;

/// <summary>Turns authored values into makers of typed ones, noting everything that is wrong instead of stopping at it.</summary>
internal sealed partial class Binder(AssetLibrary library, List<AssetError> errors)
{
    private static readonly ValueMaker Nothing = _ => null;

    /// <summary>The pictures, skeletons and templates that the values name.</summary>
    public HashSet<object> References { get; } = [];

    /// <summary>The object from which links are looked up.</summary>
    public NodePlan? Scope { get; set; }

    public ValueMaker Bind(Yaml yaml, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            // The order of the cases matters. Lists and dictionaries are also classes with an
            // empty constructor, so they must come before records. Entity must come before IsLink,
            // which accepts it too but would search the library instead of the objects under
            // Scope.
            return yaml switch
            {
                { IsNull: true } => Nothing,
                _ when ItemType(type) is { } item => BindList(yaml, type, item),
                YamlMap map when type == typeof(Template) => Reference(Template.Inline(library, map, errors)),
                YamlMap map when type.IsAssignableTo(typeof(IDictionary)) => BindDictionary(map, type),
                YamlMap map when type.IsClass && !IsLink(type) && type.GetConstructor([]) is not null => BindRecord(map, type),
                YamlText { Value: { } link } when type.IsAssignableTo(typeof(Entity)) => Link(Single(link, yaml.At), type, yaml.At),
                YamlText { Value: { } name } when IsLink(type) => Reference(library.Find(type, name, yaml.At)),
                YamlText { Value: not null } text => library.Scalar(text, type),
                _ => Constant(Scalars.Read(yaml, type)),
            };
        }
        catch (AssetException broken)
        {
            // BindMembers still counts a broken value as bound, so a required member is not
            // reported a second time as missing.
            errors.AddRange(broken.Errors);
            return Nothing;
        }
    }

    /// <summary>Binds values to the members of a class by name. A link that is left out goes to the object named after its field.</summary>
    public Action<object, Node[]> BindMembers(YamlMap values, Type type)
    {
        var members = library.MembersOf(type);
        var bound = new Dictionary<Member, ValueMaker>();
        foreach (var (key, value) in values.Entries)
        {
            if (!members.TryGetValue(key, out var member))
            {
                errors.Add(new AssetError(value.At, $"{type.Name} has no field '{key}'"));
            }
            else if (!value.IsNull)
            {
                if (member.IsTextKey)
                {
                    CheckTextKeys(value);
                }

                bound[member] = Bind(value, member.Type);
            }
        }

        // Only fields are linked by name or reported as missing, not properties. A null value was
        // left unbound above, so a required field authored as null is reported too.
        foreach (var member in members.Values.Where(member => member.Info is FieldInfo && !bound.ContainsKey(member)))
        {
            var item = ItemType(member.Type);
            // A list field called Rows looks for Rows*, which BindList spreads over all matches; a
            // single field called Title looks for Title and must match exactly one object.
            var name = item is null ? member.Info.Name : $"{member.Info.Name}*";
            // Null written under the field's own name is still an entry, and so turns the
            // automatic link off.
            var isOpenLink = !values.Entries.ContainsKey(member.Info.Name) && (item ?? member.Type).IsAssignableTo(typeof(Entity));
            if (isOpenLink && Scope?.Below(name).Count > 0)
            {
                bound[member] = Bind(new YamlText(values.At, name), member.Type);
            }
            else if (member.IsRequired)
            {
                errors.Add(new AssetError(values.At, $"{type.Name} needs a value for '{member.Info.Name}'"));
            }
        }

        return Filler([.. bound]);
    }

    /// <summary>Binds a plain record. Outside a template it can hold no links, so its own rules are checked straight away.</summary>
    public ValueMaker BindRecord(YamlMap map, Type type)
    {
        // Errors in nested values raise the count as well, so the record's own rules run only when
        // everything inside it was bound.
        var (soundSoFar, at) = (errors.Count, map.At);
        var fill = BindMembers(map, type);
        object Make(Node[] nodes)
        {
            var record = Activator.CreateInstance(type)!;
            fill(record, nodes);
            return record;
        }

        // Without a Scope a link fails in Targets and adds an error, so no maker that reaches this
        // point reads the nodes and an empty array will do.
        if (Scope is null && errors.Count == soundSoFar && type.IsAssignableTo(typeof(IChecked)))
        {
            errors.AddRange(((IChecked)Make([])).Problems().Select(problem => new AssetError(at, problem)));
        }

        return Make;
    }

    private static bool IsLink(Type type) =>
        type.IsAssignableTo(typeof(Entity)) || type.IsAssignableTo(typeof(Picture))
            || type == typeof(Template) || type == typeof(SkeletonData);

    /// <summary>
    /// Each call hands out the same instance, unlike records, lists and dictionaries, which are
    /// made anew.
    /// </summary>
    private static ValueMaker Constant(object? value) => _ => value;

    private static Action<object, Node[]> Filler(KeyValuePair<Member, ValueMaker>[] setters) => (target, nodes) =>
    {
        foreach (var (member, make) in setters)
        {
            member.Set(target, make(nodes));
        }
    };

    /// <summary>
    /// Gives int for both List&lt;int&gt; and int[], and null for a string or a dictionary.
    /// </summary>
    private static Type? ItemType(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>
    /// A lone value counts as a list of one.
    /// </summary>
    private static IEnumerable<Yaml> Items(Yaml yaml) => ((yaml as YamlList)?.Items ?? [yaml]).SelectMany(ExpandRange);

    private static IEnumerable<Yaml> ExpandRange(Yaml item)
    {
        if (item is not YamlText { Value: { } text } scalar || NumberRange().Match(text) is not { Success: true } range)
        {
            return [item];
        }

        var first = int.Parse(range.Groups[1].Value, CultureInfo.InvariantCulture);
        // For slot{1..3} this is 3 - 1 + 1 = 3, giving slot1, slot2 and slot3. A backward range
        // such as {3..1} comes to -1, is raised to 0 and yields no items.
        var count = Math.Max(int.Parse(range.Groups[2].Value, CultureInfo.InvariantCulture) - first + 1, 0);
        // Only the first range in the text is spread, and leading zeros are lost: a{01..02} gives
        // a1 and a2.
        return Enumerable.Range(first, count).Select(n => scalar with { Value = text.Replace(range.Value, $"{n}") });
    }

    [GeneratedRegex(@"\{(\d+)\.\.(\d+)\}")]
    private static partial Regex NumberRange();

    private ValueMaker Reference(object asset)
    {
        References.Add(asset);
        return Constant(asset);
    }

    private ValueMaker BindList(Yaml yaml, Type type, Type itemType)
    {
        // ToArray resolves the items now, so errors surface while binding. A bad plain item
        // becomes null and leaves its neighbours alone, but a wildcard without a match throws and
        // costs the whole list.
        var items = Items(yaml).SelectMany(item =>
            item is YamlText { Value: { } link } && link.Contains('*') && itemType.IsAssignableTo(typeof(Entity))
                ? Targets(link, item.At).Select(target => Link(target, itemType, item.At))
                : [Bind(item, itemType)]).ToArray();
        return nodes =>
        {
            var array = Array.CreateInstance(itemType, items.Length);
            for (var i = 0; i < items.Length; i++)
            {
                array.SetValue(items[i](nodes), i);
            }

            // Because the variable is typed Array, it is passed as one argument, to the List
            // constructor that copies a sequence, and not spread over several.
            return type.IsArray ? array : Activator.CreateInstance(type, array);
        };
    }

    private ValueMaker BindDictionary(YamlMap map, Type type)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Keys are read once and shared by all dictionaries made; a bad key is reported at its
        // value's location.
        var entries = map.Entries
            .Select(it => (Scalars.Read(new YamlText(it.Value.At, it.Key), keyType), Bind(it.Value, valueType))).ToArray();
        return nodes =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, make) in entries)
            {
                dictionary[key] = make(nodes);
            }

            return dictionary;
        };
    }

    private List<NodePlan> Targets(string link, Location at) =>
        Scope?.Resolve(link) is { Count: > 0 } targets ? targets : throw new AssetException(at, $"there is no object '{link}' to link to");

    private NodePlan Single(string link, Location at) => Targets(link, at) is [var only]
        ? only
        : throw new AssetException(at, $"more than one object is called '{link}'; give a path such as Parent/{link}");

    private static ValueMaker Link(NodePlan target, Type type, Location at)
    {
        if (type == typeof(Node) || type == typeof(Element))
        {
            return nodes => nodes[target.Index];
        }

        // The first component that fits wins. Its position in the plan is used on the finished
        // node, so ComponentList must keep the plan's order.
        var slot = target.Components.FindIndex(component => component.Type.IsAssignableTo(type));
        return slot >= 0
            ? nodes => nodes[target.Index].ComponentList[slot]
            : throw new AssetException(at, $"object '{target.Name}' has no {type.Name}");
    }

    /// <summary>
    /// Ranges are spread first, so tip{1..2} needs both tip1 and tip2. Only the default language is
    /// searched, and the value is bound even when a text is missing.
    /// </summary>
    private void CheckTextKeys(Yaml value) => errors.AddRange(
        from key in Items(value).OfType<YamlText>()
        where !library.Texts(Texts.DefaultLanguage).ContainsKey(key.Value ?? "")
        select new AssetError(key.At, $"there is no text '{key.Value}'"));
}
