using System.Text;

namespace Quorvane.Platform;

/// <summary>A store for the headless host; hand the same one to a second game to restart on the same device.</summary>
public sealed class MemoryStore : ITextStore
{
    private readonly Dictionary<string, StringBuilder> _texts = [];
    private readonly Dictionary<string, StringBuilder> _lastGood = [];
    private readonly List<string> _damaged = [];

    /// <summary>The texts that were set aside, oldest first.</summary>
    public IReadOnlyList<string> Damaged => _damaged;

    public string? Read(string key) => _texts.GetValueOrDefault(key)?.ToString();

    public string? ReadLastGood(string key) => _lastGood.GetValueOrDefault(key)?.ToString();

    public void Write(string key, string text)
    {
        if (_texts.TryGetValue(key, out var old))
        {
            _lastGood[key] = old;
        }

        _texts[key] = new StringBuilder(text);
    }

    public void Append(string key, string text) => _texts[key] = (_texts.GetValueOrDefault(key) ?? new StringBuilder()).Append(text);

    public void Delete(string key)
    {
        _texts.Remove(key);
        _lastGood.Remove(key);
    }

    public string SetAside(string key)
    {
        _damaged.Add(_texts[key].ToString());
        _texts.Remove(key);
        if (_lastGood.Remove(key, out var lastGood))
        {
            _texts[key] = lastGood;
        }

        return $"{key}.damaged-{_damaged.Count}";
    }
}
