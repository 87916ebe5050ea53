namespace Quorvane;

/// <summary>Plays the burst on its object whenever a pattern fires.</summary>
public sealed class MuzzleFlash : Component
{
    public CharacterShooting Pattern = null!;

    protected override void OnCreate() => Pattern.ShootCallBack += Node.Require<Particles>().Play;
}
