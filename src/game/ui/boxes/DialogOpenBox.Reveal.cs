/*
 * Animates the chest and throws out one card for each item. Open runs Reveal after the items are
 * claimed and saved; Show stops a running one and calls ResetChest, which therefore has to restore
 * the scene from any point of the animation.
 */
namespace Quorvane;

// The show of an opening. It grants nothing, so it may be cut short.
public sealed partial class DialogOpenBox
{
    private void ResetChest()
    {
        // Running tweens go first, or they would overwrite the scale and rotation set next.
        Chest.KillTweens();
        Chest.SetScale(1);
        Chest.LocalRotation = 0;
        ImageChest.Picture = GameController.PrefabController.BoxsSprite[_typeBox];
        TextYouGot.Node.Active = Burst.Node.Active = false;
        Array.ForEach(BoxItems, card => card.Node.Active = false);
        foreach (var (index, socket) in Sockets.Index())
        {
            socket.Active = index < NumItems(_typeBox);
        }
    }

    private Routine Reveal(BoxItemInfo[] items)
    {
        ResetChest();
        // Hidden for the whole show, so that no second opening starts from the button midway.
        ShowButtons(false);
        Chest.ScaleTo(new Vector2(0.95f, 0.75f), 0.2f);
        yield return Wait.Seconds(0.25f);
        GameController.AudioController.PlayOneShot(Sounds.LootBox);
        ImageChest.Picture = SpritesOpen[_typeBox];
        Chest.ScaleTo(1.6f, 0.2f).Eased(Ease.OutQuart);
        yield return Wait.Seconds(0.2f);
        Chest.ScaleTo(1.3f, 0.1f);
        yield return Wait.Seconds(0.1f);

        // Zip stops at the shorter list: a normal box fills three cards and leaves the rest
        // hidden.
        foreach (var (card, item) in BoxItems.Zip(items))
        {
            card.SetInfo(item, item.IsHigh);
            card.ShowUnrevealed();
        }

        TextYouGot.Node.Active = true;
        foreach (var card in BoxItems.Take(items.Length))
        {
            Chest.RotateTo(-10, 0.05f).OnComplete(() => ThrowOut(card));
            // Longer than the 0.05 s tilt and the 0.3 s flight together, so each card lands before
            // the next leaves.
            yield return Wait.Seconds(0.5f);
        }

        Chest.ScaleTo(1, 0.25f);
        yield return Wait.Seconds(0.25f);
        ImageChest.Picture = GameController.PrefabController.BoxsSprite[_typeBox];
        ShowButtons(true);
    }

    private void ThrowOut(BoxItem card)
    {
        GameController.AudioController.PlayOneShot(Sounds.Card);
        card.FlyFrom(Chest.Position);
        Burst.Node.Active = true;
        Burst.Play();
        Tween.Sequence(Chest).Then(Chest.RotateTo(10, 0.1f)).Then(Chest.RotateTo(0, 0.05f));
        Chest.ScaleTo(1.4f, 0.1f).Yoyo(2);
    }
}
