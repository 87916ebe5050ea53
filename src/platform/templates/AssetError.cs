namespace Quorvane.Platform;

/// <summary>A line of a file under the assets folder.</summary>
public readonly record struct Location(string File, int Line)
{
    public override string ToString() => $"assets/{File}:{Line}";
}

/// <summary>One thing that is wrong with an asset.</summary>
public readonly record struct AssetError(Location At, string Message)
{
    public override string ToString() => $"{At}: {Message}";
}

/// <summary>An asset could not be loaded; carries everything that is wrong with it.</summary>
public sealed class AssetException(IReadOnlyList<AssetError> errors) : Exception(string.Join('\n', errors))
{
    public AssetException(Location at, string message)
        : this([new AssetError(at, message)])
    {
    }

    public IReadOnlyList<AssetError> Errors { get; } = errors;
}

/// <summary>A component or record with rules of its own for its authored values. It is asked on a copy that has run no hook.</summary>
public interface IChecked
{
    IEnumerable<string> Problems();
}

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

/// <summary>The field holds the resource path of a sound.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundPathAttribute : Attribute;
