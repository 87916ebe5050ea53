/*
 * Gathers the audio resource paths under constant names, so that callers and the audio controller
 * spell them alike. All finds the public constants by reflection, and the controller walks it once
 * at creation to look up the clips before play needs them. A new public string constant therefore
 * joins that early check by itself, while a public constant of another type would fail the cast to
 * string during the walk.
 */
namespace Quorvane;

/// <summary>The resource paths of the music and the effects.</summary>
public static class Sounds
{
    /// <summary>Every path above.</summary>
    public static IEnumerable<string> All =>
        typeof(Sounds).GetFields().Where(member => member.IsLiteral).Select(member => (string)member.GetRawConstantValue()!);

    public const string MenuMusic = "Audios/ss_menu";
    public const string MatchMusic = "Audios/ss_background";

    public const string Bonus = "Audios/Effect/bonus";
    public const string BossFiring = "Audios/Effect/boss_firing";
    public const string BossLaser = "Audios/Effect/boss_laser";
    public const string BossWarning = "Audios/Effect/bosswarning";
    public const string Card = "Audios/Effect/card";
    public const string ChangeShip = "Audios/Effect/changeship";
    public const string Click = "Audios/Effect/click_button";
    /// <summary>
    /// PlayOneShot compares against this exact path to thin out bursts. Even a silenced request
    /// renews the 0.07 second quiet: requests at 0, 0.05 and 0.10 seconds sound only once, since
    /// the quiet has moved to 0.12 by the third.
    /// </summary>
    public const string Coin = "Audios/Effect/coin01";
    public const string CoinFly = "Audios/Effect/coin_fly";
    public const string Defeat = "Audios/Effect/defeat";
    public const string Explosion1 = "Audios/Effect/explosion1";
    public const string Explosion2 = "Audios/Effect/explosion2";
    public const string BossExplosion = "Audios/Effect/explosion_boss";
    public const string Firing = "Audios/Effect/firing";
    public const string LootBox = "Audios/Effect/lootbox";
    public const string PlayerDead = "Audios/Effect/player_dead";
    public const string PlayerHit = "Audios/Effect/playerhit";
    public const string PowerUp = "Audios/Effect/power_up";
    public const string Quest = "Audios/Effect/quest";
    public const string Regen = "Audios/Effect/regen";
    public const string Revive = "Audios/Effect/revive";
    public const string Reward = "Audios/Effect/reward";
    public const string Rocket = "Audios/Effect/rocket";
    public const string Spin = "Audios/Effect/spin";
    public const string Star = "Audios/Effect/star";
    public const string Super = "Audios/Effect/super";
    public const string Unlock = "Audios/Effect/unlock";
    public const string Upgrade = "Audios/Effect/upgrade";
    public const string Victory = "Audios/Effect/victory";
}
