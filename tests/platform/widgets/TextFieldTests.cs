/*
 * Checks keyboard editing in a text field spawned from its template below the dialogs of a running
 * game. Typed text, compositions and edit keys are queued on the engine's keyboard, and a step
 * hands them to the field in order.
 */
namespace Quorvane.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly GameRun _host = new();
    private readonly TextField _field;
    private readonly Keyboard _keys;

    public TextFieldTests()
    {
        _field = Assets.Template("kit/text-field").Spawn<TextField>(_host.Dialogs.Node);
        _keys = _host.Engine.Keyboard;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The typed "|" marks where the caret ended. Backspace at the start and Delete at the end do
    /// nothing, the rocket and the Thai cluster each go with one Backspace, and line breaks and
    /// tabs are dropped.
    /// </summary>
    [Theory]
    [InlineData("abc", new[] { EditKey.Left, EditKey.Backspace }, "a|c")]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Backspace, EditKey.Delete, EditKey.Right }, "b|c")]
    [InlineData("a🚀ที่", new[] { EditKey.Delete, EditKey.Backspace, EditKey.Backspace }, "a|")]
    [InlineData("a\r\nb\t", new EditKey[0], "ab|")]
    public void Keys_edit_whole_characters_at_the_caret(string typed, EditKey[] keys, string expected)
    {
        _keys.Type(typed);
        Array.ForEach(keys, _keys.Press);
        _keys.Type("|");
        _host.Step();

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void Half_a_character_is_replaced_so_that_the_text_can_be_stored()
    {
        _keys.Type("a\ud83d");
        _host.Step();

        Assert.Equal("a\ufffd", _field.Text);
    }

    [Fact]
    public void A_composition_shows_but_only_the_choice_is_entered()
    {
        _keys.Type("A");
        _keys.Compose("ni");
        // During a composition this key leaves both "A" and "ni" as they are.
        _keys.Press(EditKey.Backspace);
        _host.Step();
        Assert.Equal(("A", "Ani"), (_field.Text, _field.Content.Text));

        _keys.Type("你");
        _host.Step();
        Assert.Equal(("A你", "A你"), (_field.Text, _field.Content.Text));
    }

    [Fact]
    public void A_long_paste_is_cut_with_the_caret_in_sight_and_a_hidden_field_takes_nothing()
    {
        // The rocket takes two chars and is left out whole, so the length is 31 and no half
        // remains.
        _keys.Type(new string('W', 31) + "🚀");
        _host.Step();
        Assert.Equal(31, _field.Text.Length);
        Assert.True(_field.Element.Contains(_field.Caret.Node.Position));

        _field.Node.Active = false;
        _keys.Type("x");
        _host.Step();
        Assert.Equal(31, _field.Text.Length);
    }
}
