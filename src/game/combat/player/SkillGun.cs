namespace Quorvane;

/// <summary>Marks an escort's extra pattern, which stays hidden until the escort has the level for its skill.</summary>
public sealed class SkillGun : Component
{
    protected override void OnStart() => Node.Active = Node.GetInParents<MainPart>()?.PartLevel >= Player.SkillLevel;
}
