/*
 * Moves the parts of the duel screen, with card positions given in multiples of the card's own
 * width. Place puts a card somewhere at once and Slide takes it there smoothly; the player's card
 * goes from -0.5 to 0.5, the opponent's from 0.5 to -0.5. When the dialog has opened, a search
 * brings in only the player's card, while a result also brings in the opponent and the banner.
 */
namespace Quorvane;

// How the cards, the banners and the radar move. Each card hangs on its own edge of the screen.
public sealed partial class DialogPvP
{
    private const float SlideSeconds = 0.4f;
    private const float PopSeconds = 0.35f;

    private Node[] Banners => [TextVictory, TextDefeat, TextDraw];

    protected override void OnShowComplete()
    {
        Slide(MyPlayer, 0.5f);
        if (_isFindMatch)
        {
            return;
        }

        SlideInOpponent();
        // Find has a banner to return because showing a result activates one; ShowBanner left it
        // at scale 0, from which it grows.
        var growth = Array.Find(Banners, banner => banner.Active)!.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        if (TextVictory.Active)
        {
            Action<Vector2> fly = PvpStakes.IsInGems ? Dialogs.StartGemEffect : Dialogs.StartCoinEffect;
            growth.OnComplete(() => fly(MyPlayer.Node.Position));
        }
    }

    private static Vector2 PlaceOf(PvpProfile card, float widths) => card.Element.AnchoredPosition with { X = widths * card.Element.Width };

    private static void Place(PvpProfile card, float widths)
    {
        // A slide still running would carry the card off again.
        card.Node.KillTweens();
        card.Element.AnchoredPosition = PlaceOf(card, widths);
    }

    private static Motion Slide(PvpProfile card, float widths) =>
        card.Element.SlideTo(PlaceOf(card, widths), SlideSeconds).Eased(Ease.OutQuint);

    private void SlideInOpponent() => Slide(OtherPlayer, -0.5f).Delay(0.2f);

    private void ShowBanner(Node? shown)
    {
        // Null matches no banner, so it hides them all.
        Array.ForEach(Banners, banner => banner.Active = banner == shown);
        shown?.SetScale(0);
    }

    private void Announce(string call, string sound)
    {
        GameController.AudioController.PlayOneShot(sound);
        TextTime.Text = call;
        TextTime.Node.Active = true;
        TextTime.Node.SetScale(2);
        TextTime.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    private void Blip()
    {
        var dot = DravoPool.Spawn(ImageDot, GoFindMap).Require<Image>();
        dot.Element.AnchoredPosition = new Vector2(Chance.Range(-60, 60));
        dot.Node.SetScale(Chance.Range(0.5f, 1f));
        dot.Alpha = 0;
        // The dot brightens to between 0.6 and 1, fades out, and only then returns to the pool.
        Tween.Sequence(dot)
            .Then(dot.FadeTo(1 - Chance.Range(0f, 0.4f), Chance.Range(0.05f, 0.15f)))
            .Then(dot.FadeTo(0, Chance.Range(0.2f, 0.5f)))
            .Call(() => DravoPool.Despawn(dot.Node));
    }
}
