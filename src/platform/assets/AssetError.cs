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
