namespace Quorvane;

/// <summary>A booster on a pre-stage panel: its stock, and whether it goes into the next match.</summary>
public sealed class BoosterItem : BaseController
{
    public Button Button = null!;
    public Image ImageFocus = null!;
    public Image ImageBlur = null!;
    public Image ImagePlus = null!;

    /// <summary>The stock; its parent is the badge behind it.</summary>
    public Label TextNum = null!;

    /// <summary>The <see cref="BoosterType"/>.</summary>
    public int Id;

    public void SetNumber(int num)
    {
        ImagePlus.Node.Active = ImageBlur.Node.Active = num == 0;
        TextNum.Node.Active = num > 0;
        TextNum.Text = $"{num}";
        TextNum.Node.Parent!.Require<Image>().Color = num == 0 ? Color.Black.WithAlpha(0.4f) : Color.White;
    }

    public void SetFocus(bool isFocus)
    {
        DataManager.Instance.ListBoosters[Id] = ImageFocus.Node.Active = isFocus;
        Node.KillTweens();
        Node.ScaleTo(isFocus ? 1 : 0.85f, 0.15f);
    }
}
