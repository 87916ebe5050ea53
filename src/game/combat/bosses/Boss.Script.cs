namespace Quorvane;

// The steps and triggers in which each boss's phases are written. Parts go by their place in MainParts.
public partial class Boss
{
    protected void HoldFire() => IsShoot = false;

    protected void ResumeFire() => IsShoot = !IsDead;

    protected void Animate(string animation) => BodyAnimation.Play(animation, loop: true);

    /// <summary>The parts from the first to the last, or to the end of the list.</summary>
    protected int[] Parts(int first, int? last = null) => [.. Enumerable.Range(first, (last ?? MainParts.Count - 1) - first + 1)];

    /// <summary>A hidden part neither fires nor takes hits, but its HP keep the boss alive.</summary>
    protected void Hide(params int[] parts) => ForLiving(parts, part =>
    {
        part.Node.Active = false;
        part.Node.SetScale(0);
    });

    protected void HideFrom(int first) => Hide(Parts(first));

    /// <summary>Grows parts in with their gun timers as they are.</summary>
    protected void Show(params int[] parts) => ForLiving(parts, part =>
    {
        part.Node.Active = true;
        ScaleMainPart(part.Node);
    });

    protected void Appear(params int[] parts) => Array.ForEach(parts, AppearMainPart);

    protected void Restart(params int[] parts) => ForLiving(parts, part => part.CharacterShootings.FirstOrDefault()?.ResetGun());

    /// <summary>Bullets pass through a sealed part.</summary>
    protected void Seal(params int[] parts) => ForLiving(parts, part => part.HitCollider?.Enabled = false);

    protected void Unseal(params int[] parts) => ForLiving(parts, part => part.HitCollider?.Enabled = true);

    protected void SetActive(bool active, params int[] parts) => ForLiving(parts, part => part.Node.Active = active);

    /// <summary>The usual opening: after the wait the boss may fire and brings out its first parts.</summary>
    protected Routine OpenFire(float after, int[] parts)
    {
        yield return Wait.Seconds(after);
        ResumeFire();
        Appear(parts);
    }

    /// <summary>The usual answer to a loss: new parts a second later.</summary>
    protected Routine Reinforce(params int[] parts)
    {
        yield return Wait.Seconds(1);
        Appear(parts);
    }

    /// <summary>A second later the body changes its animation, and after another the new parts come.</summary>
    protected Routine Transform(string animation, int[] parts)
    {
        yield return Wait.Seconds(1);
        Animate(animation);
        yield return Wait.Seconds(1);
        Appear(parts);
    }

    protected bool AreDead(params int[] parts) => parts.All(id => MainParts[id].IsDead);

    protected void WhenDead(int part, Action step) => MainParts[part].DeadCallBack += step.Invoke;

    protected void WhenDead(int part, Func<Routine> phase) => WhenDead(part, Starter(phase));

    /// <summary>Starts a phase at the death of the last of a group.</summary>
    protected void WhenAllDead(int[] parts, Func<Routine> phase) => WhenAnyDead(parts, () => AreDead(parts), phase);

    /// <summary>Takes a step at the death of the first of a group.</summary>
    protected void WhenFirstDead(int[] parts, Action step) => WhenAnyDead(parts, () => parts.Count(id => AreDead(id)) == 1, step);

    protected void WhenFirstDead(int[] parts, Func<Routine> phase) => WhenFirstDead(parts, Starter(phase));

    /// <summary>Starts a phase at every death in a group after which a test holds.</summary>
    protected void WhenAnyDead(int[] parts, Func<bool> test, Func<Routine> phase) => WhenAnyDead(parts, test, Starter(phase));

    private void WhenAnyDead(int[] parts, Func<bool> test, Action step) => Array.ForEach(parts, id => WhenDead(id, () =>
    {
        if (test())
        {
            step();
        }
    }));

    private Action Starter(Func<Routine> phase) => () => Run(phase());

    private void ForLiving(int[] parts, Action<MainPart> step)
    {
        foreach (var part in parts.Select(id => MainParts[id]).Where(part => !part.IsDead))
        {
            step(part);
        }
    }
}
