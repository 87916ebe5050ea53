namespace Quorvane.Tests;

/// <summary>A boss fight in which the ship is out of harm's way and fires only when told to.</summary>
internal sealed class BossRange : IDisposable
{
    public BossRange(string name)
    {
        Game = BossFight.Of(name).Begin();
        Boss = Game.Find<Boss>();
        Boss.MainParts.ForEach(part => part.PartInfo.DeadDropRate = 0);
        Game.Ship.HitCollider!.Enabled = false;
        Game.Ship.IsShoot = false;
    }

    public GameRun Game { get; }

    public Boss Boss { get; }

    /// <summary>The parts that a bullet would hit now.</summary>
    public int[] Targets =>
        [.. Enumerable.Range(0, Boss.MainParts.Count).Where(id => Boss.MainParts[id].HitCollider is { IsRunning: true })];

    /// <summary>Lands one of the ship's bullets, made small and deadly, on each of these parts in the same frame.</summary>
    public void Shoot(params int[] parts)
    {
        var gun = Game.Ship.MainParts[0].CharacterShootings[0];
        foreach (var part in parts.Select(id => Boss.MainParts[id]))
        {
            var bullet = gun.CreateBullet(gun.BulletPrefab, part.Node.Position, 0)!;
            bullet.SetDamage(part.MaxHearth);
            bullet.Node.SetScale(0.1f);
            bullet.Node.Position -= Vector2.UnitY * bullet.BulletSpeed * Clock.UnscaledDelta;
        }

        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
