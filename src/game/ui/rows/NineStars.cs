namespace Quorvane;

/// <summary>The stars of a stage, in a row of three for each mode.</summary>
public sealed class NineStars : Component
{
    private const int Hard = 1;
    private const int Hell = 2;

    /// <summary>An earned star.</summary>
    public Picture SpriteStarY = null!;

    /// <summary>An empty place.</summary>
    public Picture SpriteStarB = null!;

    /// <summary>Hides the hell row until hard mode has a star.</summary>
    public bool AutoHideRow3 = true;

    /// <summary>The images below this object.</summary>
    public IReadOnlyList<Image> Stars => field ??= Node.AllInChildren<Image>().FindAll(image => image.Node != Node);

    public void SetInfo(StageInfo? info)
    {
        if (info is null)
        {
            return;
        }

        var earned = DataManager.Instance.StarOfStage(info.Id);
        foreach (var (index, star) in Stars.Index())
        {
            var (mode, place) = Math.DivRem(index, StageInfo.MissionsPerMode);
            star.Picture = place < earned[mode] ? SpriteStarY : SpriteStarB;
            if (AutoHideRow3 && mode == Hell)
            {
                star.Node.Active = earned[Hard] > 0;
            }
        }
    }
}
