/*
 * Fills the panel from a drone's zero-based Id, which indexes both text tables directly, while
 * skin names count from one: Id 0 wears "drone1".
 */
namespace Quorvane;

/// <summary>The picture, name and skill of one drone.</summary>
public sealed class DroneDetail : BaseController
{
    public Skeleton SkeletonGraphicIcon = null!;
    public Label TextDescription = null!;
    public Label TextName = null!;

    public void SetInfo(DroneInfo info)
    {
        SkeletonGraphicIcon.Skin = $"drone{info.Id + 1}";
        TextDescription.Text = TextData.DRONE_SKILL[info.Id];
        TextName.Text = TextData.DRONE_NAME[info.Id];
    }
}
