namespace Quorvane;

/// <summary>The chest on the stage map that fills with stars.</summary>
public sealed class StarChest : BaseController
{
    public Label TextProgress = null!;
    public Image ImageProgress = null!;
    public Image ImageChess = null!;

    public void SetProgress(int star)
    {
        int required = DataManager.Instance.StarChestRequire;
        Gauges.ShowProgress(ImageProgress, TextProgress, Math.Min(star, required), required);
    }
}
