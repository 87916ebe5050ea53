namespace Quorvane;

/// <summary>The kinds of box, which index the tables of their pictures, names and odds.</summary>
public static class BoxKind
{
    public const int Normal = 0;
    public const int Super = 1;

    /// <summary>Not kept in stock, but opened with keys.</summary>
    public const int Mega = 2;
}
