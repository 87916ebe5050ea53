/*
 * Defines the saves from which the monkey's visits start, each a name and an edit of a save
 * record. All but "new", which changes nothing, go through Career, which equips the craft for a
 * stage and then sets money and stock. The random argument varies the stage within a range.
 */
namespace Quorvane.Dev;

/// <summary>A point of a player's career from which the monkey sets out.</summary>
public sealed record StartingSave(string Name, Action<DataGame, Random> Edit)
{
    /// <summary>An odd number of them, so that each comes up both offline and online.</summary>
    public static IReadOnlyList<StartingSave> All { get; } =
    [
        new("rich", (save, random) => Career(save, random.Next(10, 71), level: 39, coins: 3_000_000, gems: 30_000, stock: 45)),
        new("early", (save, random) => Career(save, random.Next(2, 7), level: 2, coins: 900, gems: 20, stock: 1)),
        new("finished", (save, random) =>
        {
            // Leaves the coins just 1000 short of the largest int, so that rewards bring the
            // balance to its limit.
            Career(save, MyConst.MAX_STAGE, level: 70, coins: int.MaxValue - 1000, gems: 5000, stock: 400);
            // Has to follow Career, which sets the current stage itself.
            save.CurrentStage = random.Next(MyConst.MAX_STAGE);
            (save.LoginType, save.PlayerProfile.Name, save.PlayerProfile.PvpWin) = (1, "Starling", 40);
            (save.PvPSeasonInfo.seasonId, save.PvPSeasonInfo.OldSeasonID) = (2, 1);
        }),
        new("new", (_, _) => { }),
        new("broke", (save, random) => Career(save, random.Next(20, 41), level: 12, coins: 0, gems: 0, stock: 0)),
    ];

    private static void Career(DataGame save, int stage, int level, int coins, int gems, int stock)
    {
        // Raises only the ship, escort and core at index 0, the defaults of MatchSetup; the other
        // parts get nothing but pieces below.
        new MatchSetup { Stage = stage, Level = level }.Equip(save);
        save.IsFirstTimeOpen = false;
        save.GameConfig.EnablePvPMode = save.GameConfig.EnableOnlineReward = save.GameConfig.ChristmasEvent = true;
        (save.PvPSeasonInfo.seasonTimeRemain, save.PvPSeasonInfo.TimeReceiver) = (86400, PackedTime.Now);
        save.StarColect = stock;
        var profile = save.PlayerProfile;
        (profile.Coin, profile.Gem) = (coins, gems);
        // One number stocks everything, so 0 leaves "broke" with nothing to spend.
        profile.Energy = profile.Ticket = profile.NumKey = profile.NumNormalBox = profile.NumSuperBox = stock;
        Array.Fill(profile.NumBoosters, stock);
        foreach (var part in profile.ShipParts.Concat(profile.TinyParts).Concat(profile.PowerCoreParts))
        {
            part.Piece = stock;
        }
    }
}
