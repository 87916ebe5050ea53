namespace Quorvane;

/// <summary>Types its label's line letter by letter. It counts frames, so it types while the game is paused.</summary>
public sealed class TextTalk : Component
{
    private const float TimePerFrame = 0.01f;

    /// <summary>Types the line again once it has stood for <see cref="TimeLoop"/>.</summary>
    public bool IsLoop = true;
    public float TimeLoop = 2;
    public float TimeKey = 0.04f;

    private string? _content;
    private float _time;
    private int _currentKey;

    private Label Label => Node.Require<Label>();

    public void SetText(string text)
    {
        Label.Text = "";
        (_content, _time, _currentKey) = (text, 0, 0);
    }

    protected override void OnUpdate()
    {
        _content ??= Label.Text;
        _time += TimePerFrame;
        if (_currentKey < _content.Length && _time >= TimeKey)
        {
            (_time, _currentKey) = (0, _currentKey + 1);
        }
        else if (_currentKey == _content.Length && IsLoop && _time >= TimeLoop)
        {
            (_time, _currentKey) = (0, 0);
        }

        Label.Text = _content[.._currentKey];
    }
}
