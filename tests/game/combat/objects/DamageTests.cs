/*
 * Pins down how hits, shields, parts, stuns and deaths change an enemy's health and the match
 * result. Targets with chosen health are put into an arena and struck through OnHit, without any
 * bullets. Play state and counters are read from the same arena. xUnit creates the class anew for
 * each test, so no test sees the damage done by another.
 */
namespace Quorvane.Tests;

public sealed class DamageTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void A_hit_counts_only_inside_the_play_area_on_a_mortal_while_the_fight_runs()
    {
        var (enemy, outside) = (_arena.AddTarget(3, 5, hp: 100), _arena.AddTarget(3, 9, hp: 100));
        outside.OnHit(10);
        // A negative hit must not heal, just as the immortal flag and a stopped fight must each
        // block a hit of 10. The last hit proves that the enemy could be hurt all along.
        enemy.OnHit(-10);
        enemy.IsImmortal = true;
        enemy.OnHit(10);
        enemy.IsImmortal = false;
        _arena.Play.GameStatus = PlayController.Game_Status.WAIT;
        enemy.OnHit(10);
        Assert.Equal((100, 100), (enemy.CurrentHearth, outside.CurrentHearth));

        _arena.Play.GameStatus = PlayController.Game_Status.PLAYING;
        enemy.OnHit(10);
        Assert.Equal(90, enemy.CurrentHearth);
    }

    [Fact]
    public void A_shield_takes_a_whole_hit_however_little_is_left_of_it()
    {
        var enemy = _arena.AddTarget(3, 5, hp: 100);
        (enemy.Shield, enemy.ShieldAmount) = (Node.Create("Shield", enemy.Node), 1);
        // The level is set after the shield, so that the shield's strength is worked out with it.
        enemy.SetLevel(2);
        enemy.OnHit(20);
        Assert.True(enemy.Shield.Active);

        enemy.OnHit(1000);
        // The hit of 1000 breaks a shield already worn down by 20, yet nothing spills over into
        // the 100 points beneath.
        Assert.Equal((false, 100), (enemy.Shield.Active, enemy.CurrentHearth));
        enemy.OnHit(30);
        Assert.Equal(70, enemy.CurrentHearth);
    }

    [Fact]
    public void A_part_passes_on_no_more_than_it_has_and_leaves_its_wreck()
    {
        var enemy = _arena.AddTarget(3, 5, hp: 100);
        var part = AddPart(enemy, hp: 10);
        _arena.Game.Step();
        var wreck = part.DeadBody = Node.Create("Wreck", part.Node);
        var deaths = 0;
        part.DeadCallBack = () => deaths++;

        part.OnHit(50);
        part.OnHit(50);
        // The part's 10 points are counted in with the enemy's own 100. The first hit of 50 takes
        // off only those 10, and the second finds a dead part and neither hurts nor calls back
        // again.
        Assert.Equal((100, 1), (enemy.CurrentHearth, deaths));
        _arena.Game.Step();
        // The wreck moves to the enemy's node, so it stays visible when the part itself is gone.
        Assert.Equal((false, true, enemy.Node), (part.IsAlive, wreck.ActiveInHierarchy, wreck.Parent));
    }

    [Fact]
    public void A_sliver_of_HP_survives_a_direct_hit_but_not_one_through_a_part()
    {
        var (direct, throughPart) = (_arena.AddTarget(3, 5, hp: 10), _arena.AddTarget(-3, 5, hp: 0));
        direct.OnHit(9.95f);
        AddPart(throughPart, hp: 10).OnHit(9.95f);
        // Both are left with 0.05 of their 10 points. The direct hit leaves the enemy alive, but
        // through a part the same remainder counts as death.
        Assert.Equal((false, true), (direct.IsDead, throughPart.IsDead));
    }

    [Fact]
    public void A_kill_pays_and_scores_once_and_an_enemy_that_gets_away_only_ends_the_stage()
    {
        var (killed, escaped) = (_arena.AddTarget(3, 5, hp: 40.5f), _arena.AddTarget(3, 9));
        killed.CharacterInfo.GoldEarn = escaped.CharacterInfo.GoldEarn = 3;
        killed.CharacterInfo.DeadDropRate = escaped.CharacterInfo.DeadDropRate = 100;
        _arena.Play.LastWave = true;
        killed.OnHit(100);
        killed.OnHit(100);
        killed.Destruction();
        // The killed enemy was the last wave's, yet the stage goes on because the other one is
        // still in the list.
        Assert.True(_arena.Play.IsPlaying);

        escaped.Destruction();
        // Three attempts to kill count once, and 40.5 health scores 40. The enemy destroyed out of
        // view has the same reward set but adds nothing.
        Assert.Equal((1, 40, 3f, 4), (_arena.Match.EnemyDestroy, _arena.Match.Score, _arena.Match.AllCoin, _arena.Play.ListItem.Count));
        Assert.False(_arena.Play.IsPlaying);
    }

    [Fact]
    public void Ramming_costs_the_damage_of_the_enemys_parts_at_its_level()
    {
        var enemy = _arena.AddTarget(_arena.Ship.Node.Position.X, _arena.Ship.Node.Position.Y);
        var stats = AddPart(enemy, hp: 0).PartInfo;
        (stats.Damage, stats.IncreaseDamage) = (20, 1.5f);
        enemy.SetLevel(3);
        _arena.Game.Wait(0.5f);
        // The part has no health but does carry damage: the base of 20 has grown to 24 at level 3.
        // Half a second on top of the ship costs this just once.
        Assert.Equal(24, _arena.Ship.MaxHearth - _arena.Ship.CurrentHearth);
    }

    [Fact]
    public void A_stun_holds_fire_until_the_first_of_two_ends()
    {
        var enemy = _arena.AddTarget(3, 5);
        _arena.Game.Step();
        enemy.SetStun(1);
        enemy.SetStun(3);
        _arena.Game.Wait(0.9f);
        Assert.False(enemy.IsShoot);
        _arena.Game.Wait(0.2f);
        // At 1.1 seconds the first stun has ended and the enemy shoots, although the second was to
        // last 3.
        Assert.True(enemy.IsShoot);
    }

    private static MainPart AddPart(Enemy enemy, int hp)
    {
        var part = Node.Create("Part", enemy.Node).Add<MainPart>();
        part.PartInfo.Hp = hp;
        enemy.MainParts.Add(part);
        // Works out the enemy's health again with the new part included. Without it the part's
        // points would be missing from the total.
        enemy.Reset();
        return part;
    }
}
