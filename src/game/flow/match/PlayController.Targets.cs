namespace Quorvane;

// What the aiming weapons, escorts and drones shoot at.
public sealed partial class PlayController
{
    /// <summary>The enemy in view with the least HP, or any one; of an enemy with parts, its weakest part.</summary>
    public IngameObject? FindWeakEnemy(bool isRandom) =>
        ListEnemy.Count == 0 ? null : Refine(isRandom ? Chance.Pick(ListEnemy) : Weakest(passOverSmall: false));

    /// <summary>Like <see cref="FindWeakEnemy"/>, but a small enemy gives way to a larger one after it.</summary>
    public IngameObject? FindStrongEnemy() => ListEnemy.Count == 0 ? null : Refine(Weakest(passOverSmall: true));

    private static bool Qualifies(IngameObject? target) => target.Exists() && target.CurrentHearth > 0 && target.IsInsideCamera();

    private static bool IsSmall(Character enemy) => enemy.CharacterInfo.CharacterType == CharacterType.ENEMY_SMALL;

    private static IngameObject? Refine(Character enemy)
    {
        IngameObject target = enemy;
        foreach (var part in enemy.MainParts)
        {
            if (Qualifies(part) && (target == enemy || target.CurrentHearth > part.CurrentHearth))
            {
                target = part;
            }
        }

        return Qualifies(target) && target.HitCollider is not { Enabled: false } ? target : null;
    }

    private Character Weakest(bool passOverSmall)
    {
        var candidate = ListEnemy[0];
        foreach (var enemy in ListEnemy)
        {
            if (!candidate.IsInsideCamera()
                || (candidate.CurrentHearth > enemy.CurrentHearth && enemy.IsInsideCamera())
                || (passOverSmall && IsSmall(candidate) && !IsSmall(enemy)))
            {
                candidate = enemy;
            }
        }

        return candidate;
    }
}
