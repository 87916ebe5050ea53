namespace Quorvane;

/// <summary>A star that appears in the middle of the screen and flies to its place, which stays hidden until it lands.</summary>
public sealed class StarEffect : Component
{
    public Image ImageStar = null!;

    public void StartEffect(Element target, float delay)
    {
        var wasShown = target.ActiveInHierarchy;
        target.Active = false;
        Node.LocalPosition = Vector2.Zero;
        Node.SetScale(1);
        ImageStar.Color = Color.White.WithAlpha(0);
        Tween.Sequence(Node)
            .Wait(delay)
            .Then(Node.MoveLocalTo(new Vector2(Chance.Range(-150, 150), Chance.Range(-100, 100)), 0.2f))
            .With(ImageStar.FadeTo(1, 0.2f))
            .Call(() => Land(target))
            .Then(Node.SpinTo(-360, 1.2f))
            .OnComplete(() =>
            {
                target.Active = wasShown;
                Node.Destroy();
            });
    }

    private void Land(Element target)
    {
        ImageStar.Element.ResizeTo(target.Size, 1);
        Node.MoveTo(target.Position, 0.7f).Eased(Ease.InQuad).OnComplete(() => GameController.AudioController.PlayOneShot(Sounds.Star));
    }
}
