/*
 * Runs a cycle on _timeFire: with the default times it warns after 2 seconds, unfolds at 3, folds
 * at 6 and starts again from 0. Setup begins in the folded state. Folding and unfolding both tween
 * the node's scale, so each one kills the other's tween before it starts.
 */
namespace Quorvane;

/// <summary>A weapon part that unfolds, fires for a while and folds away again.</summary>
public sealed class IntervalWeapon : WeaponMainPlayer
{
    private const float WarningSeconds = 1;
    private const float FoldSeconds = 0.2f;

    /// <summary>Shown from a second before the weapon unfolds until it folds away.</summary>
    public Node? BeforeActiveShooting;

    /// <summary>Seconds off.</summary>
    public float TimeInterval = 3;

    /// <summary>Seconds on.</summary>
    public float TimeShooting = 3;

    private float _timeFire;
    private bool _active;

    public override void Setup(Character character)
    {
        base.Setup(character);
        DisableShooting();
    }

    public void ActiveShooting()
    {
        _active = true;
        foreach (var pattern in CharacterShootings)
        {
            pattern.Node.Active = true;
            pattern.SetupPos();
        }

        // Drops a fold still in progress, whose HidePatterns would otherwise switch off the
        // patterns just activated.
        Node.KillTweens();
        Node.SetScale(0);
        Node.ScaleTo(1, FoldSeconds);
    }

    public void DisableShooting()
    {
        _active = false;
        Node.KillTweens();
        // The patterns are hidden when the fold ends, so they stay active for another 0.2 seconds.
        Node.ScaleTo(new Vector2(0, 1), FoldSeconds).OnComplete(HidePatterns);
        BeforeActiveShooting?.Active = false;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _timeFire += Clock.Delta;
        if (!_active && _timeFire > TimeInterval - WarningSeconds)
        {
            BeforeActiveShooting?.Active = true;
        }

        if (!_active && _timeFire >= TimeInterval)
        {
            ActiveShooting();
        }

        if (_active && _timeFire >= TimeInterval + TimeShooting)
        {
            DisableShooting();
            // Time past the limit is dropped, not carried into the next cycle.
            _timeFire = 0;
        }
    }

    private void HidePatterns()
    {
        foreach (var pattern in CharacterShootings)
        {
            pattern.Node.Active = false;
        }
    }
}
