namespace Quorvane.Tests;

/// <summary>A match whose ship holds its fire and has HP to spare, with ways to set up guns and see what they fire.</summary>
public abstract class RangeTest : IDisposable
{
    /// <summary>What an ordinary enemy weapon deals at level 0.</summary>
    protected const float ShotDamage = 15;

    private const float ShipHp = 10_000;

    protected RangeTest()
    {
        Ship.IsShoot = false;
        Ship.MaxHearth = Ship.CurrentHearth = ShipHp;
        Game.Wait(0.2f);
        Flying().ForEach(bullet => bullet.Destruction());
        Game.Step();
    }

    protected Arena Arena { get; } = new();

    protected GameRun Game => Arena.Game;

    protected MainFighter Ship => Arena.Ship;

    protected float DamageTaken => ShipHp - Ship.CurrentHearth;

    public void Dispose()
    {
        Arena.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Template Parse(string yaml) => GameSetup.Library.ParseTemplate(yaml);

    protected static List<Bullet> Flying() => [.. All<Bullet>().Where(bullet => !bullet.IsDestroy)];

    protected static List<T> All<T>()
        where T : Component =>
    [
        .. ((string[])["EnemyShot", "SolidShot", "PlayerShot", "Enemy"]).SelectMany(Physics.InLayer)
            .Where(collider => collider.IsRunning).Select(collider => collider.Node.Get<T>()).OfType<T>(),
    ];

    /// <summary>The whole degrees by which bullets point away from a rotation, in ascending order.</summary>
    protected static int[] Headings(IEnumerable<Bullet> bullets, float around) =>
        [.. bullets.Select(bullet => (int)MathF.Round(Angles.Delta(around, bullet.Node.Rotation))).Order()];

    protected static float Lost(IngameObject target) => target.MaxHearth - target.CurrentHearth;

    protected Enemy AddEnemy(string name, float x, float y) => Arena.AddEnemy(Assets.Template($"enemies/{name}"), x, y);

    /// <summary>A standing enemy with one weapon, given as the inside of a template's map.</summary>
    protected MainPart AddGun(string weapon, float x = 2, float y = 4) =>
        Arena.AddEnemy(Parse($"{{ extends: enemies/cutlass, children: {{ Weapon1: {{ {weapon} }} }} }}"), x, y).MainParts[0];

    /// <summary>A weapon part of 10 damage that fires upwards at enemies, twice a second, from below the screen's middle.</summary>
    protected MainPart AddFriendlyGun(string pattern = "", PartType type = PartType.MAIN, int id = 0, int level = 0)
    {
        const string Stats = "damage: 10, damagePerLevel: 0, interval: 0.5, quickening: 0, speed: 5";
        var part = AddGun($"use: weapons/part, with: {{ {Stats} }}, {pattern}", 2, -3);
        (part.PartInfo.EnemyTarget, part.PartInfo.PartType, part.PartInfo.Id) = (IngameType.ENEMY, type, id);
        part.Character!.SetLevel(level);
        part.Character.HitCollider!.Enabled = false;
        Arena.Play.ListEnemy.Remove(part.Character);
        return part;
    }

    /// <summary>Steps on and notes every enemy bullet with the seconds after which it appeared.</summary>
    protected List<(float Time, Bullet Bullet)> Watch(float seconds)
    {
        List<(float, Bullet)> fired = [];
        for (var frame = 1; frame <= seconds * Clock.FramesPerSecond; frame++)
        {
            Game.Step();
            fired.AddRange(Flying().Where(bullet => bullet.TimeLife == 0).Select(bullet => (frame * Clock.UnscaledDelta, bullet)));
        }

        return fired;
    }
}
