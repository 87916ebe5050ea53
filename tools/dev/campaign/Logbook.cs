using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>The matches of one campaign, in the order in which they were flown.</summary>
public sealed class Logbook
{
    public List<Sortie> Sorties { get; } = [];

    /// <summary>The first victory on each stage.</summary>
    public IEnumerable<Sortie> Victories => Sorties.Where(sortie => sortie is { IsReplay: false, IsWon: true });

    public int Cleared => Victories.Count();

    public int MostTries => Enumerable.Range(1, MyConst.MAX_STAGE).Max(stage => TriesAt(stage).Count);

    /// <summary>The matches on a stage, counted from 1, up to its first victory.</summary>
    public List<Sortie> TriesAt(int stage) => Sorties.FindAll(sortie => !sortie.IsReplay && sortie.Match.Stage == stage);

    public string ToJson() => JsonSerializer.Serialize(new { cleared = Cleared, matches = Sorties.Count, mostTries = MostTries });
}
