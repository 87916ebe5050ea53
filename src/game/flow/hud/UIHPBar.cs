namespace Quorvane;

/// <summary>The ship's HP, its power level in pips, and the time that is left of its aura.</summary>
public sealed class UIHPBar : BaseController
{
    public Image ImageHp = null!;
    public Image[] ImagePower = null!;
    public Image ImageAura = null!;
    public Label TextX2HP = null!;

    public void SetHPPercent(float percent) => FillTo(ImageHp, percent / 100, 0.2f).Unscaled();

    /// <summary>Shows so many pips; the last of them blinks if it is new.</summary>
    public void SetBoostNum(int count)
    {
        count = Math.Min(count, ImagePower.Length);
        var gained = count > 0 && !ImagePower[count - 1].Node.Active;
        for (var index = 0; index < ImagePower.Length; index++)
        {
            var pip = ImagePower[index];
            pip.KillTweens();
            pip.Color = Color.White;
            pip.Node.Active = index < count;
        }

        if (gained)
        {
            ImagePower[count - 1].FadeTo(0.2f, 0.1f).Yoyo(6).Recycled();
        }
    }

    public void SetAura(float seconds)
    {
        ImageAura.Fill = 1;
        FillTo(ImageAura, 0, seconds).Eased(Ease.Linear);
    }

    protected override void OnStart() => TextX2HP.Node.Active = DataManager.Instance.HasBooster(BoosterType.HP);

    private static Motion FillTo(Image image, float fill, float seconds)
    {
        image.KillTweens();
        return image.FillTo(fill, seconds).Recycled();
    }
}
