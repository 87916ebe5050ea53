namespace Quorvane;

/// <summary>A rock that drifts through the field.</summary>
public class Meteorite : IngameObject
{
    public Template? DestructionVFX;

    public void EplosionEff() => DestructionVFX?.Spawn(Node.Position, Node.Parent);

    public void Destruction()
    {
        IsDead = true;
        DravoPool.Despawn(Node);
    }
}
