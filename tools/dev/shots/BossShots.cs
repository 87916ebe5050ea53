/*
 * Makes a shot for each entry of BossFight.All by letting the autopilot fly until the boss is hurt
 * and the air is full.
 */
namespace Quorvane.Dev;

/// <summary>Each boss in the thick of its fight with the autopilot.</summary>
public sealed class BossShots : IShotSet
{
    private const float HpPercentLeft = 88;
    private const int ShotsInTheAir = 20;

    public bool ShowsInterface => false;

    public IEnumerable<Shot> Shots => BossFight.All.Select(fight => new Shot(fight.Name, setup =>
    {
        var game = fight.Begin(setup);
        var boss = game.Find<Boss>();
        var pilot = new Autopilot(game);
        pilot.FlyFor(60, until: () => boss.GetCurrentHpPercentage() < HpPercentLeft);
        // Counted after the damage, because the shots in the air change while the boss is worn
        // down.
        pilot.FlyFor(5, until: () => Physics.InLayer("EnemyShot").Count >= ShotsInTheAir);
        pilot.FlyFor(0.6f);
        return game;
    }));
}
