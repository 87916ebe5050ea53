/*
 * Finds by reflection which members of a class authored data can set, and pairs each one with its
 * type and a setter that takes the target object first and the value second. AllOf builds the
 * table: it makes one blank object to see which fields start out null, so the class needs a
 * parameterless constructor. It then walks from the class up through its bases, and the first
 * member to claim a name keeps it.
 */
using System.Reflection;

namespace Quorvane.Platform;

/// <summary>A field or property that authored data can set.</summary>
internal sealed class Member(MemberInfo info, Type type, Action<object, object?> set)
{
    public MemberInfo Info { get; } = info;

    public Type Type { get; } = type;

    public Action<object, object?> Set { get; } = set;

    /// <summary>A field that may not be null and has no value of its own.</summary>
    public bool IsRequired { get; private init; }

    public bool IsTextKey { get; } = info.IsDefined(typeof(TextKeyAttribute));

    /// <summary>The members of a class by name, whatever the letter case.</summary>
    public static Dictionary<string, Member> AllOf(Type type)
    {
        // GetFields on a derived class leaves out the private fields of its bases, so each level
        // is asked for its own.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var nullability = new NullabilityInfoContext();
        var blank = Activator.CreateInstance(type);
        var members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        for (var level = type; level is not null; level = level.BaseType)
        {
            foreach (var field in level.GetFields(Own).Where(IsAuthored))
            {
                // An initializer makes a field optional, because the blank object then holds a
                // value.
                var required = field.GetValue(blank) is null && nullability.Create(field).ReadState == NullabilityState.NotNull;
                members.TryAdd(field.Name, new Member(field, field.FieldType, field.SetValue) { IsRequired = required });
                // Both names lead to one Member, so the table's values can repeat.
                members.TryAdd(field.GetCustomAttribute<ShortAttribute>()?.Name ?? field.Name, members[field.Name]);
            }

            foreach (var property in level.GetProperties(Own).Where(it => it.SetMethod is { IsPublic: true }))
            {
                members.TryAdd(property.Name, new Member(property, property.PropertyType, property.SetValue));
            }
        }

        return members;
    }

    private static bool IsAuthored(FieldInfo field) =>
        field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(AuthoredAttribute));
}
