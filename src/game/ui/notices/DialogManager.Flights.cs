namespace Quorvane;

// Icons of a reward that fly to where it is kept. They only show a grant that the caller has made; all places are in world units.
public sealed partial class DialogManager
{
    public Picture CoinSprite = null!;
    public Picture GemSprite = null!;
    public Picture EnergySprite = null!;
    public Picture TicketSprite = null!;

    public void StartCoinEffect(Vector2 from) => StartMoneyEffect(from, CoinSprite, InMenu(menu => menu.CoinImage), Handful());

    public void StartGemEffect(Vector2 from) => StartMoneyEffect(from, GemSprite, InMenu(menu => menu.GemImage), Handful());

    public void StartEnergyEffect(Vector2 from) => StartMoneyEffect(from, EnergySprite, InMenu(menu => menu.EnergyImage), Handful());

    public void StartTicketEffect(Vector2 from, int count) =>
        StartMoneyEffect(from, TicketSprite, InMenu(menu => menu.Home.ButtonSpin), count);

    /// <summary>Icons burst out of one place, hang for a moment and are sucked into another.</summary>
    public void StartMoneyEffect(Vector2 from, Picture picture, Vector2 to, int count, float scale = 1)
    {
        GameController.AudioController.PlayOneShot(Sounds.CoinFly);
        for (var made = 0; made < count; made++)
        {
            var icon = CreateIcon(picture, from);
            icon.SetScale(scale);
            var pace = Chance.Range(1f, 1.5f);
            var scatter = new Vector2(Chance.Range(-150, 150), Chance.Range(-50, 150));
            Tween.Sequence(icon)
                .Then(icon.SlideTo(icon.AnchoredPosition + scatter, 0.25f * pace))
                .Wait(0.2f)
                .Then(icon.MoveTo(to, 0.75f * pace).Eased(Ease.InQuad))
                .Call(icon.Destroy);
        }
    }

    /// <summary>One item tumbles to its place and shrinks away, silently.</summary>
    public void StartItemEffect(Picture picture, Vector2 from, Vector2 to)
    {
        var icon = CreateIcon(picture, from);
        var seconds = Chance.Range(0.6f, 1f);
        Tween.Sequence(icon)
            .Wait(Chance.Range(0.2f, 0.3f))
            .Call(() => icon.SpinTo(360, seconds + 0.25f))
            .Then(icon.MoveTo(to, seconds).Eased(Ease.InQuad))
            .Then(icon.ScaleTo(0, 0.25f))
            .Call(icon.Destroy);
    }

    private static int Handful() => Chance.Range(10, 20);

    private static Vector2 InMenu(Func<MainController, Component> target) => Menu is { } menu ? target(menu).Node.Position : Vector2.Zero;

    private Element CreateIcon(Picture picture, Vector2 at)
    {
        var icon = CreateImage(picture, ParentDialog).Element;
        icon.Position = at;
        return icon;
    }
}
