using System.Globalization;
using System.Text;

namespace Quorvane.Platform;

/// <summary>One line of text to type in. It takes the keyboard when shown or tapped, and keeps its caret in sight.</summary>
public sealed class TextField : Component, IWidget, IClickHandler
{
    private const float BlinkSeconds = 1;

    /// <summary>Shows the text. It grows to the right inside a mask.</summary>
    public Label Content = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder = null!;
    public Image Caret = null!;

    /// <summary>Underlines what an input method has not finished yet.</summary>
    public Image Underline = null!;

    /// <summary>The most UTF-16 units that can be typed.</summary>
    public int MaxLength = 32;

    private string _text = "";
    private string _composition = "";
    private int _caret;
    private float _stillFor;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => _text;
        set
        {
            (_text, _composition) = (value, "");
            Show(value.Length);
        }
    }

    public bool HasFocus => Engine.Keyboard.Focus == this;

    public void OnClick(PointerEvent pointer)
    {
        var x = Content.Element.ToLocal(pointer.Position).X;
        Engine.Keyboard.Focus = this;
        Show(Stops(_text).MinBy(stop => MathF.Abs(WidthOf(_text[..stop]) - x)));
    }

    internal void Insert(string typed)
    {
        // Going by runes also replaces half a surrogate pair, which no file or message could hold.
        var clean = string.Concat(typed.EnumerateRunes().Where(character => !Rune.IsControl(character)));
        var fitting = Stops(clean).LastOrDefault(stop => _text.Length + stop <= MaxLength);
        (_text, _composition) = (_text.Insert(_caret, clean[..fitting]), "");
        Show(_caret + fitting);
    }

    internal void Compose(string text)
    {
        _composition = text;
        Show(_caret);
    }

    internal void Edit(EditKey key)
    {
        if (_composition.Length > 0)
        {
            return;
        }

        var previous = Stops(_text).LastOrDefault(stop => stop < _caret);
        var next = Stops(_text).FirstOrDefault(stop => stop > _caret, _text.Length);
        (_text, var caret) = key switch
        {
            EditKey.Backspace => (_text[..previous] + _text[_caret..], previous),
            EditKey.Delete => (_text[.._caret] + _text[next..], _caret),
            EditKey.Left => (_text, previous),
            EditKey.Right => (_text, next),
            EditKey.Home => (_text, 0),
            _ => (_text, _text.Length),
        };
        Show(caret);
        if (key == EditKey.Enter)
        {
            Submitted?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        Engine.Keyboard.Focus = this;
        Text = _text;
    }

    protected override void OnDisable() => GiveUpFocus();

    protected override void OnDestroy() => GiveUpFocus();

    protected internal override void OnUpdate()
    {
        _stillFor += Clock.UnscaledDelta;
        Caret.Enabled = HasFocus && _stillFor % BlinkSeconds < BlinkSeconds / 2;
    }

    /// <summary>The places where the caret can stand: never inside a surrogate pair or between a letter and its marks.</summary>
    private static int[] Stops(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    private void GiveUpFocus()
    {
        if (HasFocus)
        {
            Engine.Keyboard.Focus = null;
        }
    }

    private void Show(int caret)
    {
        (_caret, _stillFor) = (caret, 0);
        Content.Text = _text.Insert(caret, _composition);
        Placeholder.Enabled = Content.Text.Length == 0;

        var (start, end) = (WidthOf(_text[..caret]), WidthOf(_text[..caret] + _composition));
        var slide = Math.Min(0, ((Element)Content.Node.Parent!).Width - Caret.Element.Width - end);
        Content.Element.AnchoredPosition = Content.Element.AnchoredPosition with { X = slide };
        Caret.Element.AnchoredPosition = Caret.Element.AnchoredPosition with { X = slide + end };
        Underline.Element.AnchoredPosition = Underline.Element.AnchoredPosition with { X = slide + start };
        Underline.Element.Width = end - start;
    }

    private float WidthOf(string text) => Engine.Service<ITypesetter>()
        .Set(text, new TextStyle(Content.Size, Content.Bold, TextAlign.Left, Engine.Language), float.PositiveInfinity).Size.X;
}
