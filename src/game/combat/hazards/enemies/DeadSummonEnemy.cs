/*
 * Spawns its successors in Destruction before the base call, giving each its level and a place in
 * the play controller's enemy list. Each glides to a spot beside the wreck and, if there is a
 * path, then gets its own mover.
 */
namespace Quorvane;

/// <summary>An enemy that leaves smaller ones behind when it goes; they take over its path, every other one mirrored.</summary>
public sealed class DeadSummonEnemy : Enemy
{
    public int NumEnemy;
    public Template EnemyPrefab = null!;

    public override void Destruction()
    {
        var path = Node.Get<FollowThePath>();
        for (var i = 0; i < NumEnemy && !IsDead; i++)
        {
            // Of three, numbers 0 and 2 are mirrored and go right, number 1 goes left.
            Summon(path, isMirrored: i % 2 == 0);
        }

        base.Destruction();
    }

    private static void Join(Enemy enemy, FollowThePath path, bool isMirrored)
    {
        var mover = enemy.Node.Add<FollowThePath>();
        (mover.Enemy, mover.Loop, mover.RotationByPath) = (enemy, path.Loop, path.RotationByPath);
        mover.SetPath(path.GetPaths(), isMirrored);
    }

    private void Summon(FollowThePath? path, bool isMirrored)
    {
        var enemy = EnemyPrefab.Spawn<Enemy>(Node.Position);
        enemy.SetLevel(CharacterLevel);
        PlayController?.ListEnemy.Add(enemy);
        var place = Node.Position + new Vector2(isMirrored ? 1 : -1, Chance.Range(-0.5f, 0.5f));
        var entry = enemy.Node.MoveTo(place, Chance.Range(0.1f, 1));
        if (path is not null)
        {
            // Joining waits for the glide to finish, so two movers do not pull at once.
            entry.OnComplete(() => Join(enemy, path, isMirrored));
        }
    }
}
