namespace Quorvane;

/// <summary>A part's cell in a list of its kind.</summary>
public sealed class PartItem : BaseController
{
    public int PartId;
    public PartType PartType;
    public Image Background = null!;
    public Image ImageFocus = null!;
    public Image ImageCurrent = null!;
    public Image ImageLock = null!;

    /// <summary>The picture of a power core.</summary>
    public Image? ImageIcon;

    /// <summary>The picture of a ship or an escort.</summary>
    public Skeleton? SkeletonGraphicIcon;

    public bool IsUnlock { get; private set; }

    public Part Part => Preference.Profile.GetPart(PartType, PartId);

    /// <summary>Marks the cell if its part is the current one; <paramref name="setfocus"/> also moves the focus frame there.</summary>
    public void SetInfo(bool isUnlock, int idCurrent, bool setfocus)
    {
        IsUnlock = isUnlock;
        ImageCurrent.Node.Active = PartId == idCurrent;
        if (setfocus)
        {
            SetFocus(PartId == idCurrent);
        }

        Background.Alpha = isUnlock ? 1 : 0.5f;
        ImageLock.Node.Active = !isUnlock;
        PartLook.Show(Part, Part.Rank, SkeletonGraphicIcon, SkeletonGraphicIcon, ImageIcon);
        ImageIcon?.Color = isUnlock ? Color.White : PartLook.LockedCore;
        SkeletonGraphicIcon?.Material = PrefabController.GreyIf(!isUnlock);
    }

    public void SetFocus(bool focus) => ImageFocus.Node.Active = focus;
}
