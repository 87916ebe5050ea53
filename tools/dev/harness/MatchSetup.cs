namespace Quorvane.Dev;

/// <summary>A match to start, and the craft to fly in it.</summary>
public sealed record MatchSetup
{
    public static IReadOnlyList<string> Modes { get; } = ["normal", "hard", "hell"];

    public MatchKind Kind { get; init; }

    /// <summary>The number, from 1, of a numbered or a PvP stage.</summary>
    public int Stage { get; init; } = 1;

    /// <summary>0 normal, 1 hard, 2 hell.</summary>
    public int Mode { get; init; }

    /// <summary>The level of the ship, the escorts and the core, each at the lowest rank that allows it.</summary>
    public int Level { get; init; }

    /// <summary>The level that the room gives a PvP stage; by default that of the craft.</summary>
    public int? RoomLevel { get; init; }
    public int Ship { get; init; }
    public int Escort { get; init; }
    public int Core { get; init; }
    public BoosterType[] Boosters { get; init; } = [];

    /// <summary>The text of a stage file to play in place of the stage's own.</summary>
    public string? Script { get; init; }

    /// <summary>A script of these waves, each written as a line of a stage file.</summary>
    public static string ScriptOf(int level, params string[] waves) =>
        $"{{ extends: stage/base, LevelController: {{ Level: {level}, Waves: [{string.Join(", ", waves)}] }} }}";

    /// <summary>This duel at the level that a room sets for two such craft.</summary>
    public MatchSetup AgainstAnEqual()
    {
        var part = Raise(new Part());
        return this with { RoomLevel = 2 * new PvpProfileInfo { Ship = part, Sub = part, Core = part }.Strength };
    }

    internal void Equip(DataGame save)
    {
        var profile = save.PlayerProfile;
        (profile.DefaultShip, profile.DefaultTinyShip, profile.DefaultPowerCore) = (Ship, Escort, Core);
        foreach (var part in (Part[])[profile.ShipParts[Ship], profile.TinyParts[Escort], profile.PowerCoreParts[Core]])
        {
            Raise(part);
        }

        save.CurrentStage = Kind == MatchKind.Numbered ? Stage - 1 : 0;
        GameRun.Reach(save, save.CurrentStage + 1);
    }

    /// <summary>Sets what the menu sets before it opens a match.</summary>
    internal void Choose(DataManager rules)
    {
        var match = rules.MatchData;
        (match.IsEndless, rules.IsPvP, rules.IsTrial) = (Kind == MatchKind.Endless, Kind == MatchKind.Pvp, Kind == MatchKind.Trial);
        (rules.TrialShip, rules.TrialTinyShip, rules.TrialPowerCore) = (Ship, Escort, Core);
        match.ModeGame = rules.CurrentModeGame = rules.IsPvP ? 1 : Mode;
        (match.Stage, match.PvPStageLevel) = (Stage - 1, RoomLevel ?? Level);
        match.NumBooster = Math.Min(Boosters.Length, 1);
        rules.ListBoosters = Utilss.Fill(MyConst.MAX_BOOSTER, booster => Boosters.Contains((BoosterType)booster));
    }

    private Part Raise(Part part)
    {
        (part.IsUnlock, part.Level) = (true, Level);
        while (part.MaxLevel < Level && part.Rank < Part.MaxRank)
        {
            part.Rank++;
        }

        return part;
    }
}
