/*
 * Draws and does damage along separate paths. SetupPos casts one ray from LaserStart every frame
 * to place the beam's end, while MakeAShot runs on the inherited fire timer and collects hits
 * along a ray from Node. A change to what the beam pierces has to be made both in IsDrawnThrough
 * and in the stop test of MakeAShot.
 */
namespace Quorvane;

/// <summary>The player's laser: always drawn, it burns at the fire interval through small enemies up to the first larger one.</summary>
public sealed class LaserShooting : BeamShooting
{
    private const float EffectScatter = 0.15f;
    private const float EffectDrop = 0.3f;

    private readonly List<RayHit> _hits = [];

    private bool IsEscortLaser => WeaponParent.IsEscort(Escorts.Laser);

    /// <summary>
    /// Reads the level from the profile, not from WeaponParent; a missing entry compares as false.
    /// </summary>
    private static bool EscortHasSkill => Preference.Profile.GetTinyInfo(Escorts.Laser)?.Level >= Player.SkillLevel;

    public override void Setup(MainPart weaponParent, Character characterParent)
    {
        base.Setup(weaponParent, characterParent);
        FitWidth();
    }

    public override void SetupPos()
    {
        LaserHit.Active = LaserStart.Active = BeamLine.Enabled = MayShoot;
        if (!MayShoot)
        {
            return;
        }

        if (Physics.Raycast(LaserStart.Position, Node.Up, FullLength, Beams.TargetLayer) is { } hit && !IsDrawnThrough(hit.Collider.Node))
        {
            LaserHit.Position = hit.Point;
        }
        else
        {
            ExtendFully();
        }

        DrawBeam();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SetupPos();
    }

    protected override void MakeAShot(Node gun, int indexGun)
    {
        FitWidth();
        Physics.RaycastAll(Node.Position, Node.Up, Beams.Reach, Beams.TargetLayer, _hits);
        // The early return relies on the hits being listed nearest first.
        foreach (var hit in _hits)
        {
            if (hit.Collider.Node.Get<IngameObject>() is not { } target)
            {
                continue;
            }

            target.OnHit(StrikeDamage);
            var x = Node.Position.X + Chance.Range(-EffectScatter, EffectScatter);
            EffectHit.Play(new Vector2(x, target.Node.Position.Y - EffectDrop), CharacterParent?.Node.Parent);
            // The test follows the hit, so the enemy that stops the beam is hurt too: small,
            // small, boss means three hits, but an escort laser without the skill stops after the
            // first.
            if (!IsSmallEnemy(target.Node) || (IsEscortLaser && !EscortHasSkill))
            {
                return;
            }
        }
    }

    private static bool IsSmallEnemy(Node node) => node.Get<Character>()?.CharacterInfo.CharacterType == CharacterType.ENEMY_SMALL;

    private bool IsDrawnThrough(Node target) =>
        IsSmallEnemy(target) && (WeaponParent.PartInfo.PartType == PartType.MAIN || (IsEscortLaser && EscortHasSkill));
}
