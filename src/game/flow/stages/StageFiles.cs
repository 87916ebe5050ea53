namespace Quorvane;

public enum MatchKind
{
    Numbered,
    Tutorial,
    Trial,
    Pvp,
    Endless,
}

/// <summary>The stages under <c>assets/stages</c>. They go by name, so that a match loads its own and no other.</summary>
public static class StageFiles
{
    public const string Stage0 = "stages/tutorial";
    public const string TrialStage = "stages/trial";
    public const string EndlessPrefabs = "stages/endless";

    /// <summary>What the play scene is opened for.</summary>
    public static MatchKind Kind => DataManager.Instance switch
    {
        { MatchData.IsEndless: true } => MatchKind.Endless,
        { IsPvP: true } => MatchKind.Pvp,
        { IsTrial: true } => MatchKind.Trial,
        _ => Preference.Data.IsFirstTimeOpen ? MatchKind.Tutorial : MatchKind.Numbered,
    };

    /// <summary>The stage of the match that is being opened.</summary>
    public static Template Current => Assets.Template(Kind switch
    {
        MatchKind.Endless => EndlessPrefabs,
        MatchKind.Pvp => PvPStagePrefabs(DataManager.Instance.MatchData.Stage),
        MatchKind.Trial => TrialStage,
        MatchKind.Tutorial => Stage0,
        _ => StagePrefabs(Preference.Data.CurrentStage),
    });

    /// <summary>The numbered stage of an index from 0.</summary>
    public static string StagePrefabs(int index) => $"stages/stage-{index + 1:00}";

    /// <summary>The PvP stage of an index from 0; beyond the last of them the numbered stage, and beyond those the first again.</summary>
    public static string PvPStagePrefabs(int index) =>
        Array.Find([$"stages/pvp-{index + 1}", StagePrefabs(index)], Assets.Library.HasTemplate) ?? "stages/pvp-1";
}
