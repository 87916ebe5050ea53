/*
 * Draws the star count as a gauge and sets the chest bouncing once the count reaches the
 * requirement. A click checks the stored stars, spends them, closes the stage map and opens the
 * card dialog.
 */
namespace Quorvane;

/// <summary>The chest on the stage map, which fills with the stars of missions and opens when it is full.</summary>
public sealed class StarChest : BaseController
{
    private const float RestY = 38;
    private const float TopY = 55;

    public Label TextProgress = null!;
    public Image ImageProgress = null!;
    public Image ImageChess = null!;

    private static int Required => DataManager.Instance.StarChestRequire;

    public void SetProgress(int star)
    {
        // Surplus is cut so that the equality below still holds: with 20 required, 23 stars count
        // as 20.
        star = Math.Min(star, Required);
        Gauges.ShowProgress(ImageProgress, TextProgress, star, Required);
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

        // Must precede the dialog, whose Show saves this zero together with the owed cards.
        Preference.Data.StarColect = 0;
        SetProgress(0);
        Menu?.SelectStage.Close();
        GameController.DialogManager.DialogOpenChest.Show();
    }
}
