namespace Quorvane.Dev;

/// <summary>A text in the language of the <see cref="Tracer"/>, the box that it stands in, and where that was seen.</summary>
public sealed record Caption(string Traced, TextBox Box, string Place)
{
    public string[] Keys => Tracer.Keys(Traced);
}
