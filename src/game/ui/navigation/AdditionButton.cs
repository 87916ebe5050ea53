/*
 * Adds feedback to the button on its own node: a press shrinks it and may spawn a flash, a release
 * restores it, and a click plays a sound.
 */
namespace Quorvane;

/// <summary>How a button answers the finger: a click sound, a slight dip and perhaps a flash.</summary>
public sealed class AdditionButton : Component, IPressHandler
{
    public EFFECT_TYPE EffectType;

    public enum EFFECT_TYPE
    {
        NORMAL,
        CIRCLE,
        RECTANGLE,
        NOEFF,
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        ScaleTo(0.95f);
        if (EffectType is EFFECT_TYPE.CIRCLE or EFFECT_TYPE.RECTANGLE)
        {
            var flash = EffectType == EFFECT_TYPE.CIRCLE ? "Prefabs/Effect/CircleButtonEff" : "Prefabs/Effect/RecButtonEff";
            BaseController.InstantiatePrefab<EffectButton>(flash, Node).StartEff(Node.Get<Image>());
        }
    }

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1);

    protected override void OnCreate() => Node.Require<Button>().Clicked += () => GameController.AudioController.PlayOneShot(Sounds.Click);

    private void ScaleTo(float scale)
    {
        // NOEFF turns off only the dip; the click sound still plays.
        if (EffectType != EFFECT_TYPE.NOEFF)
        {
            // Unscaled, so that the dip still plays while Clock.Scale is 0.
            Node.ScaleTo(scale, 0.2f).Unscaled();
        }
    }
}
