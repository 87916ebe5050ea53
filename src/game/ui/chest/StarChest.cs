namespace Quorvane;

/// <summary>The chest on the stage map, which fills with the stars of missions and opens when it is full.</summary>
public sealed class StarChest : BaseController
{
    private const float RestY = 38;
    private const float TopY = 55;

    public Label TextProgress = null!;
    public Image ImageProgress = null!;

    /// <summary>The width of the full bar.</summary>
    public float WProgress;
    public Image ImageChess = null!;

    private static int Required => DataManager.Instance.StarChestRequire;

    public void SetProgress(int star)
    {
        star = Math.Min(star, Required);
        var bar = ImageProgress.Element;
        bar.ResizeTo(new Vector2(WProgress * star / Required, bar.Height), 0.3f);
        TextProgress.Text = $"{star}/{Required}";
        ImageChess.Node.Settle(RestY);
        if (star == Required)
        {
            ImageChess.Node.Bounce(RestY, TopY);
        }
    }

    protected override void OnStart() => Node.Require<Button>().Clicked += TryToOpen;

    private void TryToOpen()
    {
        if (Preference.Data.StarColect < Required)
        {
            GameController.DialogManager.Toast.Show(string.Format(TextData.COLLECT_STARS, Required));
            return;
        }

        Preference.Data.StarColect = 0;
        SetProgress(0);
        Menu?.SelectStage.Close();
        GameController.DialogManager.DialogOpenChest.Show();
    }
}
