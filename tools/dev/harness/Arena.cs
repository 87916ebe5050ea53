namespace Quorvane.Dev;

/// <summary>A real match without waves, with the ship at rest, in which tests and shots set up their own targets.</summary>
public sealed class Arena : IDisposable
{
    /// <param name="match">The match to play; a script that it brings should have no waves either.</param>
    public Arena(MatchSetup? match = null, Action<DataGame>? edit = null, GameSetup? setup = null)
    {
        match ??= new MatchSetup();
        Game = GameRun.InMatch(match.Script is null ? match with { Script = MatchSetup.ScriptOf(level: 0) } : match, edit, setup);
        Play = Game.Match;
        Game.Wait(0.6f);
    }

    public GameRun Game { get; }

    public PlayController Play { get; }

    public Player Player => Play.Player;

    public MainFighter Ship => Player.MainFighter;

    public MatchData Match => Game.Rules.MatchData;

    /// <summary>Adds an enemy that stands still, never fires and drops nothing unless it is told to.</summary>
    public Enemy AddTarget(float x, float y, float hp = 1e6f, CharacterType type = CharacterType.ENEMY_MEDIUM)
    {
        var node = Node.Create("Target");
        (node.Tag, node.Layer, node.Position) = (Tags.Enemy, Beams.TargetLayer, new Vector2(x, y));
        node.Add<CircleCollider>().Radius = type == CharacterType.ENEMY_SMALL ? 0.4f : 1;
        var enemy = node.Add<Enemy>();
        enemy.CharacterInfo = new CharacterInfo { Hp = hp, CharacterType = type };
        enemy.SetLevel(0);
        Play.ListEnemy.Add(enemy);
        return enemy;
    }

    /// <summary>Adds a real enemy of level 0 that has no path.</summary>
    public Enemy AddEnemy(Template template, float x, float y) => Enlist(template.Spawn<Enemy>(new Vector2(x, y)));

    /// <summary>Gives an enemy that is already on the field level 0, and counts it among the match's.</summary>
    public Enemy Enlist(Enemy enemy)
    {
        enemy.SetLevel(0);
        Play.ListEnemy.Add(enemy);
        return enemy;
    }

    /// <summary>The damage a second that the craft deals to one large target straight ahead.</summary>
    public float MeasureFirepower(int gauge)
    {
        const float Seconds = 12;
        Ship.SetCurrentBooster(gauge);
        var target = AddTarget(0, 0.5f);
        Game.Wait(3);
        target.CurrentHearth = target.MaxHearth;
        Game.Wait(Seconds);
        target.Destruction();
        return (target.MaxHearth - target.CurrentHearth) / Seconds;
    }

    public void Dispose() => Game.Dispose();
}
