/*
 * Gives the stage script and the endless spawner their common tools. A subclass shows a
 * background, calls Launch for each enemy and enters that enemy in the match itself, since Launch
 * does not. It also runs CreateBombRocket as a routine, which loops until it is stopped and takes
 * the rockets' level from the subclass through RocketLevel.
 */
namespace Quorvane;

/// <summary>What the stage script and the endless spawner share: the background, enemies on paths and the rocket salvos.</summary>
public abstract class Spawner : BaseController
{
    private const float WarningGap = 0.2f;
    private const float RocketGap = 0.5f;

    public Template BombRocketPrefab = null!;

    protected static PlayController Match => PlayController!;

    protected abstract int RocketLevel { get; }

    protected static ParallaxBackground ShowBackground(Template template)
    {
        var background = template.Spawn<ParallaxBackground>(Match.Background);
        Match.UIPlay.SetBorderColor(background.BorderColor);
        return background;
    }

    /// <summary>Makes one enemy of a wave and sends it along some points.</summary>
    protected static Enemy Launch(EnemyWaves wave, int level, IReadOnlyList<Vector2> points, bool mayStartFast)
    {
        var enemy = wave.EnemyPrefab.Spawn<Enemy>();
        enemy.SetLevel(level);
        var mover = wave.Line!.AddMover(enemy);
        // This can only take a fast start away from the mover, never grant one.
        mover.FastInStart &= mayStartFast;

        // A barrier reaches out to one side of its path, so it is the barrier that is mirrored.
        var hasBarrier = enemy.Node.GetInChildren<LightningStatic>() is not null;
        mover.SetPath(points, wave.IsFlipHorizontal && !hasBarrier, Vector2.Zero);
        if (hasBarrier)
        {
            enemy.Node.Scale = new Vector2(wave.IsFlipHorizontal ? -1 : 1, 1);
        }

        return enemy;
    }

    /// <summary>
    /// For use when the routines are stopped, as a salvo cut short would leave its marks lit.
    /// </summary>
    protected static void HideWarnings() => Array.ForEach(Match.Warnings, mark => mark.Active = false);

    /// <summary>Fires salvo after salvo of three announced rockets. Outside the fight it only keeps its rhythm.</summary>
    protected Routine CreateBombRocket(float longestRest, float extraLead)
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(7, longestRest));
            // Drawn once per salvo, so that each rocket falls at the x its mark announced. With
            // three marks and no extra lead, the first lights at 0 seconds, the marks go out from
            // 1.4 to 1.8, and the rockets come at 1.8, 2.3 and 2.8.
            var places = Utilss.Fill(Match.Warnings.Length, _ => RandomPos());
            yield return Wait.For(InTurn(WarningGap, index => ActiveWarning(index, places[index].X)));
            yield return Wait.Seconds(1);
            yield return Wait.For(InTurn(WarningGap, HideWarning));
            if (extraLead > 0)
            {
                yield return Wait.Seconds(extraLead);
            }

            yield return Wait.For(InTurn(RocketGap, index => CreateBullet(places[index])));
        }
    }

    private static Routine InTurn(float gap, Action<int> step)
    {
        // The first step runs at once and no gap follows the last, so there must be at least one
        // mark.
        step(0);
        for (var index = 1; index < Match.Warnings.Length; index++)
        {
            yield return Wait.Seconds(gap);
            step(index);
        }
    }

    private static Vector2 RandomPos()
    {
        // Keeps rockets half a unit inside the side edges: a width of 10 gives x from -4.5 to 4.5.
        var reach = Match.CameraController.Width / 2 - 0.5f;
        return new Vector2(Chance.Range(-reach, reach), Match.CameraController.Height / 2 + 1);
    }

    private static void ActiveWarning(int index, float x)
    {
        if (Match.IsPlaying)
        {
            var mark = Match.Warnings[index];
            mark.Position = mark.Position with { X = x };
            mark.Active = true;
        }
    }

    /// <summary>
    /// Unlike lighting a mark, this does not ask whether the match is playing, so marks already lit
    /// still go out after the fight stops.
    /// </summary>
    private static void HideWarning(int index) => Match.Warnings[index].Active = false;

    private void CreateBullet(Vector2 position)
    {
        if (Match.IsPlaying)
        {
            GameController.AudioController.PlayOneShot(Sounds.Rocket);
            var rocket = DravoPool.Spawn(BombRocketPrefab, Node);
            rocket.Position = position;
            rocket.Require<RocketBullet>().SetInfo(RocketLevel);
        }
    }
}
