/*
 * Holds an on/off value and shows it with a picture and two labels. SetValue updates all of them
 * without running CallBack, so code can set the state silently; a click flips the value first and
 * then calls back.
 */
namespace Quorvane;

/// <summary>An on/off switch.</summary>
public sealed class MyToggle : Component
{
    public Image Image = null!;
    public Button Button = null!;
    public Picture SpriteOn = null!;
    public Picture SpriteOff = null!;
    public Label TextOn = null!;
    public Label TextOff = null!;

    public bool Value { get; private set; }

    /// <summary>Runs after a click has changed the value.</summary>
    public ScreenManager.CallBack? CallBack { get; set; }

    public void SetValue(bool value)
    {
        Value = value;
        Image.Picture = value ? SpriteOn : SpriteOff;
        TextOn.Node.Active = value;
        TextOff.Node.Active = !value;
    }

    protected override void OnStart() => Button.Clicked += () =>
    {
        SetValue(!Value);
        CallBack?.Invoke();
    };
}
