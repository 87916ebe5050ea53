namespace Quorvane;

/// <summary>What sets some escorts apart once their side of the ship and their level are known.</summary>
public static class EscortTuning
{
    /// <summary>Adjusts a new escort; <paramref name="side"/> is -1 on the left and 1 on the right.</summary>
    public static void Apply(MainPart escort, int id, int side)
    {
        var hasSkill = escort.PartLevel >= Player.SkillLevel;
        switch (id)
        {
            case 3 when hasSkill:
                escort.Node.GetInChildren<RandomRotate>()?.Speed = 0.2f;
                escort.PartInfo.AttackSpeed -= 0.5f;
                break;
            case 5:
                escort.Node.Rotation = 15 * side;
                break;
            case 6:
                float sweep = (hasSkill ? 20 : 10) * side;
                escort.Node.KillTweens();
                escort.Node.Rotation = sweep;
                escort.Node.RotateTo(-sweep, 1).Yoyo();
                break;
            case 7 when hasSkill:
                escort.PartInfo.BulletSpeed += 5;
                break;
        }
    }
}
