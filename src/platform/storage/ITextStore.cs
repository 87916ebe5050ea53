namespace Quorvane.Platform;

/// <summary>Texts under keys that outlive the run. Any operation may throw an <see cref="IOException"/>.</summary>
public interface ITextStore
{
    /// <summary>The text under a key, or null when there is none.</summary>
    string? Read(string key);

    /// <summary>The copy that the last write kept, or null when there is none. The text itself is not touched.</summary>
    string? ReadLastGood(string key);

    /// <summary>Replaces a text whole or not at all; the old one stays as the last good copy.</summary>
    void Write(string key, string text);

    /// <summary>Adds to the end of a text, at a cost that does not grow with it. A crash may leave the addition cut short.</summary>
    void Append(string key, string text);

    /// <summary>Removes a text and its last good copy.</summary>
    void Delete(string key);

    /// <summary>Moves a damaged text to a name of its own, which is returned; the last good copy, if any, takes its place.</summary>
    string SetAside(string key);
}
