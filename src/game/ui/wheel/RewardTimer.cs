namespace Quorvane;

/// <summary>The wait for a reward that comes back some seconds after the stamp of its last use.</summary>
public readonly record struct RewardTimer(long Stamp, int Seconds)
{
    /// <summary>While the wait lasts, shows the count-down with the plate that it stands on, and greys the button's pictures.</summary>
    public void Show(Label countDown, string format, params ReadOnlySpan<Image> button)
    {
        var left = Seconds - PackedTime.SecondsSince(Stamp);
        countDown.Text = string.Format(format, FormatUtil.FormatTime((long)left));
        countDown.Node.Parent?.Active = left > 0;
        foreach (var image in button)
        {
            image.Material = PrefabController.GreyIf(left > 0);
        }
    }
}
