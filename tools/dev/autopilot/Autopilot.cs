namespace Quorvane.Dev;

/// <summary>Plays the match on screen like a decent human: through the pointer alone, and with a human's eyes and hand.</summary>
public sealed class Autopilot(GameRun game)
{
    private const float LongestStage = 420;
    private const float LongestEndlessRun = 3600;
    private const float BesideAButton = 1;

    /// <summary>Hits land only near the middle of the ship, as a player soon learns.</summary>
    private const float ShipCore = 0.16f;

    private readonly PlayController _match = game.Match;
    private readonly MatchKind _kind = StageFiles.Kind;
    private readonly Eyes _eyes = new(game.Match);
    private readonly Hand _hand = new(game.Engine.Input, HandSeed(game));
    private readonly Navigator _navigator = new();
    private readonly Roaming _roaming = new();
    private MainFighter? _heldShip;
    private Vector2 _grip;
    private Vector2 _destination;
    private int _frames;

    /// <summary>Holds the finger down and does nothing else.</summary>
    public bool IsStill { get; init; }

    /// <summary>How the match stands; null while it is open. The tutorial, which ends in a scripted fall, is won by finishing it.</summary>
    public Outcome? Outcome => _kind switch
    {
        MatchKind.Tutorial => game.Save.IsFirstTimeOpen ? null : Dev.Outcome.Win,
        _ when Ship.IsDead || !_match.IsAlive => Dev.Outcome.Lose,
        MatchKind.Pvp => _match.GameStatus == PlayController.Game_Status.GAMEOVER ? Dev.Outcome.Win : null,
        _ => game.Rules.MatchData.IsWin ? Dev.Outcome.Win : null,
    };

    private MainFighter Ship => _match.Player.MainFighter;

    private bool HasGrip => _hand.IsDown && _heldShip == Ship && Ship.PlayerMoving.IsMove && Clock.Scale == 1;

    /// <summary>The skill is ready when its button shows no shade of the reload.</summary>
    private bool WantsSkill => _match.UIPlay is { ImageReload.Fill: <= 0, ButtonActivePowercore.Node.ActiveInHierarchy: true }
        && _match.Player.CurrentPowerCore switch
        {
            PowerCore.Burst => _eyes.Field.Targets.Count >= 4 || _eyes.Field.Threats.Count >= 20,
            PowerCore.Barrier => _eyes.Field.Threats.Count >= 25 || _eyes.Field.Health < 0.4f,
            _ => _eyes.Field.Health < 0.65f,
        };

    /// <summary>Plays until the match is decided, and lifts the finger. Revives and result dialogs are left to the caller.</summary>
    public FlightReport Fly()
    {
        FlyFor(_kind == MatchKind.Endless ? LongestEndlessRun : LongestStage);
        _hand.Lift();
        var match = game.Rules.MatchData;
        return new FlightReport(Outcome ?? Dev.Outcome.Stuck, match.TimePlay, match.EnemyDestroy, match.TotalEnemy, match.DamagedCount);
    }

    /// <summary>Plays for so many real seconds, or until the match is decided or a condition holds. The finger stays down.</summary>
    public void FlyFor(float seconds, Func<bool>? until = null)
    {
        game.Engine.MakeCurrent();
        for (var end = _frames + seconds * Clock.FramesPerSecond; _frames < end && Outcome is null && until?.Invoke() != true;)
        {
            Act();
        }
    }

    /// <summary>Each match's own unsteadiness, the same again for the same game and the same moment.</summary>
    private static int HandSeed(GameRun game)
    {
        game.Engine.MakeCurrent();
        return unchecked(game.Seed * 7919 + (int)Clock.Frame);
    }

    private void Act()
    {
        if (_match.GameStatus is PlayController.Game_Status.PAUSE or PlayController.Game_Status.GAMEOVER)
        {
            SitOut();
        }
        else if (_match.IsPlaying && !HasGrip)
        {
            TakeHold();
        }
        else if (IsStill)
        {
            Frame();
        }
        else if (_match.IsPlaying && WantsSkill)
        {
            UseSkill();
        }
        else
        {
            Steer();
        }
    }

    private void Steer()
    {
        if (_frames % Eyes.FramesPerGlimpse == 0)
        {
            _roaming.See(Ship.Node.Position);
            _destination = _navigator.Choose(_eyes.Field, Ship.Node.Position, ShipCore, _roaming.Area);
        }

        _hand.MoveTowards(_destination - _grip);
        Frame();
    }

    private void SitOut()
    {
        if (game.Dialogs.DialogPlayerSaid.ButtonSkip is { Node.ActiveInHierarchy: true } skip && game.TapPoint(skip) is { } point)
        {
            Tap(point);
        }

        Frame();
    }

    /// <summary>Puts the finger down on the ship, or as near to it as the HUD's buttons allow.</summary>
    private void TakeHold()
    {
        var keepsDistance = game.Save.ModeControl == 1;
        var point = Ship.Node.Position - (keepsDistance ? Vector2.Zero : Vector2.UnitY);
        while (game.Engine.Input.ElementAt(point) is not null && point != Vector2.Zero)
        {
            point = point.MovedTowards(Vector2.Zero, 0.1f);
        }

        Reach(point);
        _hand.Press();
        Frame();
        (_heldShip, _destination) = (Ship, Ship.Node.Position);
        _grip = keepsDistance ? Ship.Node.Position - _hand.Position : Vector2.UnitY;
    }

    private void UseSkill()
    {
        if (game.TapPoint(_match.UIPlay.ButtonActivePowercore) is not { } button)
        {
            Steer();
            return;
        }

        Tap(button);

        // The skill ends the slow motion; a touch beside the button brings it back for the way to the ship.
        Tap(button.MovedTowards(Vector2.Zero, BesideAButton));
    }

    private void Tap(Vector2 point)
    {
        Reach(point);
        _hand.Press();
        Frame();
        _hand.Lift();
        Frame();
    }

    private void Reach(Vector2 point)
    {
        _hand.Lift();
        do
        {
            _hand.MoveTowards(point);
            Frame();
        }
        while (!_hand.HasLanded);
    }

    private void Frame()
    {
        game.Step();
        if (++_frames % Eyes.FramesPerGlimpse == 0 && _match.IsAlive)
        {
            _eyes.Look();
        }
    }
}
