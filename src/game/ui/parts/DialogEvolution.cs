/*
 * Compares a part at its present rank with the same part one rank up, and evolves it if it has the
 * pieces and is below the top rank. Show stores the part and the upgrade item that the button
 * handlers work on, so it must run before a click. The upgrade button trades pieces for a rank and
 * hands over to the reveal popup, while the offer button opens the instant evolution popup for the
 * same part.
 */
namespace Quorvane;

/// <summary>Shows what the next rank does for a part, and trades pieces for it.</summary>
public sealed class DialogEvolution : Popup
{
    public Skeleton PartOld = null!;
    public Skeleton PartNew = null!;
    public Skeleton PartTinyOld = null!;
    public Skeleton PartTinyNew = null!;
    public Image ImagePowerCoreOld = null!;
    public Image ImagePowerCoreNew = null!;
    public Label TextOldPower = null!;
    public Label TextNewPower = null!;
    public Label TextRank = null!;
    public Label TextMorelevel = null!;
    public Label TextSkill = null!;
    public Image ImageSkill = null!;
    public Image ImageSkill2 = null!;

    /// <summary>The two stars that the first evolution adds, and the one that the second adds.</summary>
    public Image[] ImageMoreStars = null!;
    public ProgressBar ProgressBarPieces = null!;
    public Image ImageIconPiece = null!;
    public Button ButtonUpgrade = null!;
    public Button ButtonOffer = null!;
    public Button ButtonBack = null!;
    public Label TextNeedMorePieces = null!;
    public Label TextMaxRank = null!;

    private Part _currentPart = null!;
    private UpgradeItem _upgradeItem = null!;

    private bool IsTopRank => _currentPart.Rank >= Part.MaxRank;

    private bool CanEvolve => _currentPart.HasPiecesToEvolve && !IsTopRank;

    public void Show(Part part, UpgradeItem upgradeItem)
    {
        Show();
        (_currentPart, _upgradeItem) = (part, upgradeItem);
        // The cap keeps a top-rank part from asking for a rank past the last; both sides then show
        // the same rank.
        ShowGains(part, Math.Min(part.Rank + 1, Part.MaxRank));
        ImageIconPiece.Picture = PartLook.PieceOf(part);
        ProgressBarPieces.SetProgress(part.Piece, MyConst.PIECES_PER_EVOLUTION);
        ButtonUpgrade.Image.Material = PrefabController.GreyIf(!CanEvolve);
        // The offer appears only when pieces are what is lacking; at the top rank it gives way to
        // the label set below.
        ButtonOffer.Node.Active = TextNeedMorePieces.Node.Active = !CanEvolve && !IsTopRank;
        TextMaxRank.Node.Active = IsTopRank;
    }

    protected override void OnStart()
    {
        ButtonBack.Clicked += Hide;
        ButtonOffer.Clicked += OpenOffer;
        ButtonUpgrade.Clicked += Evolve;
    }

    private void ShowGains(Part part, int nextRank)
    {
        // A part at rank 0 has 1 as its next rank and gets S, +20 and the first two stars; a
        // higher one gets SS, +10 and the third star.
        var isFirst = nextRank == 1;
        PartLook.Show(part, part.Rank, PartOld, PartTinyOld, ImagePowerCoreOld);
        PartLook.Show(part, nextRank, PartNew, PartTinyNew, ImagePowerCoreNew);
        TextOldPower.Text = $"{part.Power}";
        // Worked out here as twice the present power, so 300 becomes 600, without asking the rules
        // that part.Power uses.
        TextNewPower.Text = $"{part.Power * 2}";
        TextRank.Text = isFirst ? "S" : "SS";
        TextMorelevel.Text = isFirst ? "+20" : "+10";
        TextSkill.Text = TextData.GetSkillDescription(part, nextRank);
        ImageSkill.Picture = ImageSkill2.Picture = GameController.PrefabController.GetSkillSprite(part, nextRank);
        ImageMoreStars[0].Node.Active = ImageMoreStars[1].Node.Active = isFirst;
        ImageMoreStars[2].Node.Active = !isFirst;
    }

    private void OpenOffer()
    {
        Hide();
        GameController.AnalyticsController.LogEvent("click_offer_evotution");
        GameController.DialogManager.DialogInstantEvolution.Show(_currentPart);
    }

    private void Evolve()
    {
        // The grey on the button is only a material, so a click can still arrive here and has to
        // be refused.
        if (!CanEvolve)
        {
            return;
        }

        // Pieces beyond the price stay with the part. The rank rises before the reveal opens,
        // because the reveal draws the part at its rank of that moment.
        _currentPart.Piece -= MyConst.PIECES_PER_EVOLUTION;
        _currentPart.Rank++;
        Hide();
        _upgradeItem.RefeshInfo();
        GameController.DialogManager.DialogNewDevice.Show(_currentPart, _upgradeItem.GetIconTransform());
    }
}
