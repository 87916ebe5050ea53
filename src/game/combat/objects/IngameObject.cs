namespace Quorvane;

/// <summary>Anything that takes part in a fight: it has HP and a kind, and can be hit.</summary>
public class IngameObject : BaseController
{
    public IngameType IngameType;

    public Collider? HitCollider { get; private set; }

    /// <summary>The HP left.</summary>
    public float CurrentHearth { get; set; }

    public float MaxHearth { get; set; }

    public bool IsDead { get; set; }

    /// <summary>Hits count and pick-ups work only while the fight runs.</summary>
    protected static bool IsFighting => PlayController is { IsPlaying: true };

    public virtual void Init()
    {
    }

    public virtual void Reset() => IsDead = false;

    public virtual void OnHit(float damage, Vector2 hitPos)
    {
    }

    /// <summary>Takes a hit; <paramref name="isImpact"/> marks a ram.</summary>
    public virtual void OnHit(float damage, bool isImpact = false)
    {
    }

    /// <summary>Takes a hit that shows an effect on the victim.</summary>
    public virtual void OnHit(float damage, Template? effect)
    {
    }

    public virtual float GetCurrentHpPercentage() => 100;

    /// <summary>Leaves a pick-up from the drop table here.</summary>
    public virtual void OnDropItem() => DropTable.Drop(Node.Position);

    /// <summary>Whether the object is active and inside the play area.</summary>
    public bool IsInsideCamera() => Player.IsInPlayArea(Node);

    public float Distance(Vector2 position) => Vector2.Distance(Node.Position, position);

    protected override void OnCreate() => HitCollider = Node.Get<Collider>();

    /// <summary>Drops a pick-up with a chance in percent.</summary>
    protected void RollDrop(float chance)
    {
        if (chance > Chance.Range(0, 100))
        {
            OnDropItem();
        }
    }

    /// <summary>Lets a standing shield take a whole hit, however large; false when the hit goes on to the HP.</summary>
    protected bool Absorb(Node? shield, ref float amount, float damage)
    {
        if (shield is null || amount <= 0 || !IsInsideCamera())
        {
            return false;
        }

        amount -= damage;
        if (amount <= 0)
        {
            shield.Active = false;
        }

        return true;
    }
}
