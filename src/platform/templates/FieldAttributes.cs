namespace Quorvane.Platform;

/// <summary>Lets templates set a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A second, shorter name by which authored data may set the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShortAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The field holds a key of the text table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;
