namespace Quorvane;

/// <summary>The menus' progress bar, with "value/max" written on it.</summary>
public sealed class ProgressBar : Component
{
    public Image Progress = null!;
    public Label TextProgress = null!;

    public void SetProgress(long value, long maxValue)
    {
        float share = maxValue > 0 ? Math.Clamp((float)value / maxValue, 0, 1) : 0;
        Progress.KillTweens();
        Tween.Value(Progress, Progress.Fill, share, 0.3f, fill => Progress.Fill = fill);
        TextProgress.Text = $"{value}/{maxValue}";
    }
}
