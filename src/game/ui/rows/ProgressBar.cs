namespace Quorvane;

/// <summary>The menus' progress bar, with "value/max" written on it.</summary>
public sealed class ProgressBar : Component
{
    public Image Progress = null!;
    public Label TextProgress = null!;

    public void SetProgress(long value, long maxValue) => Gauges.ShowProgress(Progress, TextProgress, value, maxValue);
}
