namespace Quorvane.Platform;

/// <summary>Takes a host's typing and hands it to the text field that has the focus, at the start of the next frame.</summary>
public sealed class Keyboard(Engine engine)
{
    public TextField? Focus { get; internal set; }

    /// <summary>Enters finished text: a typed character, an input method's choice or the clipboard.</summary>
    public void Type(string text) => engine.Post(() => Focus?.Insert(text));

    /// <summary>Shows what an input method has so far; an empty text ends that.</summary>
    public void Compose(string text) => engine.Post(() => Focus?.Compose(text));

    public void Press(EditKey key) => engine.Post(() => Focus?.Edit(key));
}

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}
