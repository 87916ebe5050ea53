namespace Quorvane.Dev;

/// <summary>Chooses the next match: onwards where the way is open, and back for stars and coins at a gate or after two defeats.</summary>
public sealed class Planner(GameRun game, Logbook log)
{
    /// <summary>A stage on the next mode feels like one that is about so many stages further on.</summary>
    private const int StagesPerMode = 12;

    public (int Stage, int Mode) Next()
    {
        var front = game.Save.ListStages.First(stage => !stage.IsCleared);
        var isGated = game.Rules.CountStars < front.StarRequire;
        var isBeaten = log.TriesAt(front.Id + 1).Count >= 2 && !log.Sorties[^1].IsReplay;
        return isGated || isBeaten ? Replays(front.Id).DefaultIfEmpty((front.Id + 1, 0)).First() : (front.Id + 1, 0);
    }

    /// <summary>Cleared stages with stars left: first those not yet tried for them, then the richest, then the easiest.</summary>
    private IEnumerable<(int Stage, int Mode)> Replays(int front) =>
        from index in Enumerable.Range(0, front)
        let stars = game.Rules.StarOfStage(index)
        from mode in Enumerable.Range(0, StageInfo.Modes)
        let difficulty = index + mode * StagesPerMode
        where stars[mode] < StageInfo.MissionsPerMode && (mode == 0 || stars[mode - 1] > 0) && difficulty < front + 4
        orderby log.Sorties.Count(it => it.IsReplay && it.Match.Stage == index + 1 && it.Match.Mode == mode), stars[mode], difficulty
        select (index + 1, mode);
}
