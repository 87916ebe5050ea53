namespace Quorvane;

/// <summary>The escort ships whose weapons gain a skill at <see cref="Player.SkillLevel"/>, by id.</summary>
public static class Escorts
{
    public const int Rockets = 0;
    public const int Splitter = 1;
    public const int Lightning = 2;
    public const int Laser = 4;

    /// <summary>How far the blast of a skilled escort's rocket or bolt reaches.</summary>
    public const float BlastRadius = 1.3f;

    public static bool IsEscort(this MainPart part, int id) => part.PartInfo.PartType == PartType.SUB && part.PartInfo.Id == id;

    public static bool HasEscortSkill(this MainPart part, int id) => part.IsEscort(id) && part.PartLevel >= Player.SkillLevel;
}
