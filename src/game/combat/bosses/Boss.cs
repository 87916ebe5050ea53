namespace Quorvane;

/// <summary>An enemy with a skeleton for a body and destructible parts riding on it. It lives while any part with HP does.</summary>
public partial class Boss : Enemy, IChecked
{
    private const int Blasts = 20;
    private const float GrowSeconds = 0.3f;

    /// <summary>The body's slots that carry the parts: entry i holds part i + 1.</summary>
    public string[] GunsSlotName = [];
    public Template ExploEffect = null!;
    public Skeleton BodyAnimation = null!;

    /// <summary>The rectangle around the boss in which the blasts of its death appear.</summary>
    public Vector2 Size = new(5, 4);

    protected static Color Reddened { get; } = new(1, 0.5f, 0.5f);

    protected int?[] GunsSlot { get; private set; } = [];

    /// <summary>The path mover; a boss that was given no path has none.</summary>
    protected FollowThePath? Mover => Node.Get<FollowThePath>();

    /// <summary>The animations that the boss's script plays.</summary>
    protected virtual string[] Animations => [];

    /// <summary>Shows a part, grows it to full size and restarts its gun. A dead part stays dead.</summary>
    public void AppearMainPart(int id)
    {
        Show(id);
        Restart(id);
    }

    public static void ScaleMainPart(Node mp) => mp.ScaleTo(1, GrowSeconds);

    public override void CheckDie()
    {
        if (!IsDead && MainParts.All(part => part.IsDead || part.MaxHearth <= 0))
        {
            DieByHit();
        }
    }

    public override void TakeDamage2(float damage)
    {
        base.TakeDamage2(damage);
        RollDrop(CharacterInfo.GetDamagedDropRate());
    }

    public override void Destruction()
    {
        if (!IsDead)
        {
            IsDead = true;
            HoldFire();
            Run(BreakUp());
        }
    }

    public virtual IEnumerable<string> Problems()
    {
        if (GunsSlotName.Length >= MainParts.Count)
        {
            yield return "a boss needs more parts than gun slots, as part 0 rides on none";
        }

        foreach (var slot in GunsSlotName.Where(name => BodyAnimation.FindSlot(name) is null))
        {
            yield return $"the skeleton has no slot '{slot}'";
        }

        foreach (var animation in Animations.Where(name => !BodyAnimation.Has(name)))
        {
            yield return $"the skeleton has no animation '{animation}'";
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        GunsSlot = [.. GunsSlotName.Select(BodyAnimation.FindSlot)];

        // A part that is shot down while it grows must still leave a wreck of full size.
        MainParts.ForEach(part => part.DeadCallBack += () => part.Node.SetScale(1));
    }

    /// <summary>Keeps each part, and later its wreck, on its slot.</summary>
    protected override void OnUpdate()
    {
        for (var i = 0; i < GunsSlot.Length; i++)
        {
            var part = MainParts[i + 1];
            var rider = part.IsAlive ? part.Node : part.DeadBody;
            if (GunsSlot[i] is { } slot && rider.Exists())
            {
                rider.LocalPosition = BodyAnimation.SlotPosition(slot);
            }
        }
    }

    private Routine BreakUp()
    {
        yield return Wait.Seconds(0.3f);
        CharacterInfo.Speed = 0;
        Mover?.Enabled = false;
        GameController.AudioController.PlayOneShot(Sounds.BossExplosion);
        for (var i = 0; i < Blasts; i++)
        {
            ExploEffect.Play(Node.Position + Chance.Offset(0.5f) * Size);
            BodyAnimation.Color = Reddened;
            yield return Wait.Seconds(0.1f);
            BodyAnimation.Color = Color.White;
            yield return Wait.Seconds(Chance.Range(0.05f, 0.15f));
        }

        yield return Wait.Seconds(0.15f);
        base.Destruction();
    }
}
