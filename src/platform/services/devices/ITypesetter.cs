namespace Quorvane.Platform;

/// <summary>Shapes texts and breaks them into lines. A text is never read as markup.</summary>
public interface ITypesetter
{
    /// <summary>Sets a text in lines of at most <paramref name="maxWidth"/> reference pixels; infinity breaks only at line feeds.</summary>
    TextBlock Set(string text, TextStyle style, float maxWidth);
}
