namespace Quorvane;

/// <summary>The base of every bullet.</summary>
public class Bullet : Component
{
    public Template? BulletExplo;

    public MainPart? WeaponParrent { get; private set; }

    public virtual void EplosionEff(Node target) => BulletExplo?.Spawn((Node.Position + target.Position) / 2, Node.Parent);

    public virtual void Destruction() => DravoPool.Despawn(Node);
}
