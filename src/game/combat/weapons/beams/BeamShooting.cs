namespace Quorvane;

/// <summary>A pattern that strikes along a beam, which grows wider and stronger with the bullet count.</summary>
public abstract class BeamShooting : CharacterShooting
{
    protected const float FullLength = 20;

    public Line BeamLine = null!;

    /// <summary>The object at the beam's end.</summary>
    public Node LaserHit = null!;

    /// <summary>The object at the beam's start.</summary>
    public Node LaserStart = null!;
    public Template? EffectHit;
    public float BeginSize = 0.3f;
    public float IncreaseSize = 0.2f;
    public float TextureScrollSpeed = Beams.ScrollSpeed;
    public float TextureLengthScale = Beams.LengthScale;

    protected float StrikeDamage => WeaponParent.GetDamage() * GetBulletAmount();

    protected void FitWidth() => BeamLine.Width = BeginSize + IncreaseSize * GetBulletAmount() * 0.5f;

    protected void DrawBeam() => BeamLine.Stream(LaserStart, LaserHit, TextureScrollSpeed, TextureLengthScale);

    protected void ExtendFully() => LaserHit.LocalPosition = new Vector2(0, FullLength);
}
