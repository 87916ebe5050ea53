namespace Quorvane;

/// <summary>A formation: the enemies below it start where they stand and all fly the same curve.</summary>
public sealed class GroupOfEnemies : BaseController
{
    /// <summary>The enemies that it holds, with those that they summon.</summary>
    public int NumEnemies => Members.Sum(enemy => 1 + ((enemy as DeadSummonEnemy)?.NumEnemy ?? 0));

    public List<Enemy> Members => Node.AllInChildren<Enemy>().FindAll(enemy => enemy.Node.Active);

    /// <summary>Gives every member its level and its path, and enters it in the match.</summary>
    public void SetEnemyLevel(int level, WaveLine line)
    {
        var points = line.PathPoints;
        foreach (var enemy in Members)
        {
            enemy.SetLevel(level);
            line.AddMover(enemy).SetPath(points, isFlipHorizontal: false, offset: enemy.Node.Position - points[0]);
            PlayController!.ListEnemy.Add(enemy);
        }
    }
}
