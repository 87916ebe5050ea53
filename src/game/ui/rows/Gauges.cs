namespace Quorvane;

/// <summary>How the menus draw an amount: as a bar or as a line of stars.</summary>
public static class Gauges
{
    private const float FillSeconds = 0.3f;

    private static readonly Color UnlitStar = Color.Black.WithAlpha(0.6f);

    /// <summary>The filled part of a bar, from 0 to 1; a bar without a maximum is empty.</summary>
    public static float Share(long value, long maxValue) => maxValue > 0 ? Math.Clamp((float)value / maxValue, 0, 1) : 0;

    public static void FillTo(this Image bar, long value, long maxValue)
    {
        bar.KillTweens();
        Tween.Value(bar, bar.Fill, Share(value, maxValue), FillSeconds, fill => bar.Fill = fill);
    }

    /// <summary>Moves a bar to a value and writes "value/max" on it.</summary>
    public static void ShowProgress(Image bar, Label text, long value, long maxValue)
    {
        bar.FillTo(value, maxValue);
        text.Text = $"{value}/{maxValue}";
    }

    /// <summary>Lights the first stars and darkens the rest.</summary>
    public static void Light(Image[] stars, int count)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Color = index < count ? Color.White : UnlitStar;
        }
    }
}
