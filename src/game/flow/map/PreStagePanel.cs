/*
 * Lists the boosters before a match and lets the player choose or buy them. OnStart wires the
 * buttons, while Open refreshes counts and clears the choices at every showing. A tap goes to
 * Choose, which either flips the slot's focus or, with none in stock, offers Buy through a dialog.
 * A slot's Id indexes the counts, icons, descriptions and choices alike, so these must keep the
 * same order.
 */
namespace Quorvane;

/// <summary>What the two panels before a match share: the boosters, and the buttons that go back or start.</summary>
public abstract class PreStagePanel : OverlayPanel
{
    public Button ButtonBack = null!;
    public Button ButtonPlay = null!;
    public Label TextLevel = null!;
    public Label TextBooster = null!;

    /// <summary>One for each <see cref="BoosterType"/>.</summary>
    public BoosterItem[] ButtonBoosters = null!;

    public override void Open()
    {
        base.Open();
        TextBooster.Text = "";
        // Slots appear in order of Id, 0.05 seconds apart: Id 0 starts at 0.2 seconds, Id 3 at
        // 0.35.
        foreach (var slot in ButtonBoosters)
        {
            slot.SetFocus(false);
            slot.SetNumber(Profile.NumBoosters[slot.Id]);

            // A slot's own scale shows whether it is chosen, so it is its holder that grows.
            Grow(slot.Node.Parent!, from: Vector2.Zero, seconds: 0.2f, delay: 0.2f + 0.05f * slot.Id);
        }
    }

    protected static void Grow(Node node, Vector2 from, float seconds, float delay)
    {
        node.KillTweens();
        node.Scale = from;
        node.ScaleTo(1, seconds).Delay(delay);
    }

    protected override void OnStart()
    {
        ButtonBack.Clicked += () => SwitchTo(MainController.SelectStage);
        ButtonPlay.Clicked += Play;
        foreach (var slot in ButtonBoosters)
        {
            slot.Button.Clicked += () => Choose(slot);
        }
    }

    private static void Buy(BoosterItem slot)
    {
        // A purchase that fails leaves count and focus as they were.
        if (GameController.Purchase(byGold: true, Rules.PriceBooster, "buy-booster"))
        {
            Profile.NumBoosters[slot.Id] = Utilss.AddClamped(Profile.NumBoosters[slot.Id], DialogBuyBooster.Charges);
            slot.SetNumber(Profile.NumBoosters[slot.Id]);
            slot.SetFocus(true);
        }
    }

    private void Choose(BoosterItem slot)
    {
        var description = TextData.BOOSTER_DES[slot.Id];
        if (Profile.NumBoosters[slot.Id] <= 0)
        {
            Dialogs.DialogBuyBooster.Show(GameController.PrefabController.IconBoosterSprites[slot.Id], description, () => Buy(slot));
            return;
        }

        // An earlier tap's fade would otherwise go on to dim the new description, which should
        // stay for 3 seconds.
        TextBooster.KillTweens();
        TextBooster.Text = description;
        TextBooster.Alpha = 1;
        TextBooster.FadeTo(0, 0.5f).Delay(3);
        slot.SetFocus(!Rules.ListBoosters[slot.Id]);
    }
}
