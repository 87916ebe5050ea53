namespace Quorvane.Dev;

/// <summary>Proves that a player of the campaign meets every enemy, hazard, boss and drone.</summary>
public sealed class RosterCheck : IContentCheck
{
    private static readonly string[] Folders = ["enemies", "hazards", "bosses"];

    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        var stages = Enumerable.Range(0, MyConst.MAX_STAGE).Select(StageFiles.StagePrefabs).Append(StageFiles.Stage0);
        return Problems(library, stages.Where(library.HasTemplate).Select(library.Template));
    }

    /// <summary>What the stages leave out. An enemy needs a wave of its own, or one that summons it; a formation is not enough.</summary>
    public static IEnumerable<AssetError> Problems(AssetLibrary library, IEnumerable<Template> stages)
    {
        var waves = stages.SelectMany(stage => stage.Inspect().Get<LevelController>()?.enemyWaves ?? []).ToList();
        var spawned = waves.SelectMany(wave => wave.EnemyPrefab.References.OfType<Template>().Append(wave.EnemyPrefab))
            .Select(template => template.Name);
        var drones = Enumerable.Range(0, MyConst.MAX_DRONE).Except(waves.Select(wave => wave.Drone).OfType<int>());
        return Roster(library).Except(spawned).Concat(drones.Select(id => $"drones/drone{id + 1}"))
            .Select(name => new AssetError(new Location($"templates/{name}.yaml", 1), "no wave of the campaign brings this"));
    }

    /// <summary>The complete templates of the folders; what lies deeper, as the bosses' guns do, is only a part of one.</summary>
    private static IEnumerable<string> Roster(AssetLibrary library) =>
        from folder in Folders
        from name in library.Names($"templates/{folder}", ".yaml")
        let template = $"{folder}/{name}"
        where !name.Contains('/', StringComparison.Ordinal) && library.IsComplete(template)
        select template;
}
