namespace Quorvane;

/// <summary>A bar of buttons, each of which opens one page.</summary>
public sealed class Tab : Component
{
    public Button[] Buttons = null!;

    /// <summary>The page of each button, as far as there are any.</summary>
    public Node?[] Pages = [];
    public Picture SpriteNormal = null!;
    public Picture SpriteFocus = null!;
    public Color ColorTextNormal = Color.White;
    public Color ColorTextFocus = Color.White;
    public bool IsChangeTextColor;

    private ScreenManager.CallBack? _callBack;

    /// <summary>The focused index.</summary>
    public int Value { get; private set; }

    public Button ButtonFocus => Buttons[Value];

    public Node? PageFocus => Pages.ElementAtOrDefault(Value);

    /// <summary>Sets what runs after every change of focus, by touch or by code.</summary>
    public void SetFocusCallBack(ScreenManager.CallBack callBack) => _callBack = callBack;

    /// <summary>Opens a page and hides the others, except for menu panels, which stay as they are.</summary>
    public void SetFocus(int value)
    {
        Value = value;
        foreach (var button in Buttons)
        {
            button.Image.Picture = button == ButtonFocus ? SpriteFocus : SpriteNormal;
            if (IsChangeTextColor)
            {
                button.Node.GetInChildren<Label>()?.Color = button == ButtonFocus ? ColorTextFocus : ColorTextNormal;
            }
        }

        foreach (var page in Pages.Where(page => page?.Get<GameState>() is null))
        {
            page?.Active = page == PageFocus;
        }

        PageFocus?.Get<GameState>()?.Open();
        _callBack?.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            button.Clicked += () => SetFocus(index);
        }
    }
}
