namespace Quorvane;

/// <summary>A whole ship or enemy, with its weapon parts, its level and its booster gauge.</summary>
public class Character : IngameObject
{
    /// <summary>Damage passed on by parts adds up with rounding errors, so this little HP counts as none.</summary>
    private const float PartKillThreshold = 0.1f;

    /// <summary>Whether its weapons may fire.</summary>
    public bool IsShoot;
    public HPBar? HpBar;
    public Template? DestructionVFX;
    public Template? ImpactEffect;
    public CharacterInfo CharacterInfo = new();
    public List<MainPart> MainParts = [];
    public bool IsAura;
    public bool IsImmortal;
    public int MaxBooster = 6;
    public int CharacterLevel;

    private int _currentBooster;

    /// <summary>What ramming it costs the player, summed without a closure as a ram comes in the midst of a fight.</summary>
    public int ImpactDamage
    {
        get
        {
            var damage = 0;
            foreach (var part in MainParts)
            {
                damage += (int)(part.PartInfo.IncreaseDamage * CharacterLevel + part.PartInfo.Damage);
            }

            return damage;
        }
    }

    public bool IsPlayerShip => CharacterInfo.CharacterType == CharacterType.SHIP;

    public override void Reset()
    {
        base.Reset();
        foreach (var part in MainParts)
        {
            part.Setup(this);
        }

        var hp = CharacterInfo.Hp + CharacterLevel * CharacterInfo.IncreaseHp + GetPartsHp();
        if (IsPlayerShip)
        {
            var rules = DataManager.Instance;
            hp = rules.WithBuff(CardType.HP_MAXIMIZED, hp) * (rules.HasBooster(BoosterType.HP) ? 2 : 1);
        }

        MaxHearth = CurrentHearth = hp;
        IsShoot = true;
    }

    public override void OnHit(float damage, bool isImpact = false)
    {
        if (CanBeHurtBy(damage))
        {
            LoseHp(damage, 0);
        }
    }

    public override float GetCurrentHpPercentage() => MaxHearth == 0 ? 100 : CurrentHearth * 100 / MaxHearth;

    public virtual void SetLevel(int level) => CharacterLevel = level;

    public virtual void AddHp(float hp, bool showHpBar = true)
    {
        CurrentHearth = Math.Min(CurrentHearth + hp, MaxHearth);
        if (showHpBar)
        {
            HpBar?.SetPercent(GetCurrentHpPercentage());
        }
    }

    public void AddPercentHp(float percent, bool showHpBar = true) => AddHp(MaxHearth * percent / 100, showHpBar);

    /// <summary>Runs after one of its parts has been destroyed.</summary>
    public virtual void CheckDie()
    {
    }

    /// <summary>Takes the damage that one of its parts passes on, wherever it is and whatever the state of the match.</summary>
    public virtual void TakeDamage2(float damage)
    {
        if (!IsImmortal)
        {
            LoseHp(damage, PartKillThreshold);
        }
    }

    public virtual void DieByHit() => Destruction();

    public virtual void Destruction()
    {
        Explode();
        Node.Destroy();
    }

    public virtual int GetCurrentBooster() => _currentBooster;

    /// <summary>Sets the gauge as it is given, even above its top.</summary>
    public void SetCurrentBooster(int amount) => _currentBooster = amount;

    public virtual void AddBooster(int amount = 1)
    {
        if (_currentBooster < MaxBooster)
        {
            _currentBooster = Math.Clamp(_currentBooster + amount, 0, MaxBooster);
        }
    }

    public virtual void SubtractBooster(int amount)
    {
        if (_currentBooster > 0)
        {
            _currentBooster = Math.Clamp(_currentBooster - amount, 0, MaxBooster);
        }
    }

    /// <summary>The HP that its parts add to its own.</summary>
    protected virtual int GetPartsHp() => MainParts.Sum(part => part.GetMaxHP());

    protected bool CanBeHurtBy(float damage) => damage > 0 && !IsImmortal && IsFighting && IsInsideCamera();

    /// <summary>Marks it dead, with an explosion where the player can see one.</summary>
    protected void Explode()
    {
        if (IsInsideCamera())
        {
            DestructionVFX.Play(Node.Position);
        }

        IsDead = true;
        IsShoot = false;
    }

    private void LoseHp(float damage, float killThreshold)
    {
        CurrentHearth -= damage;
        if (CurrentHearth <= killThreshold && !IsDead)
        {
            CurrentHearth = 0;
            DieByHit();
        }

        HpBar?.SetPercent(GetCurrentHpPercentage());
    }
}
