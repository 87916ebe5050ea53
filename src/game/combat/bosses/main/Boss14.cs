namespace Quorvane;

/// <summary>
/// Its core is sealed until both tethered parts are down. Then it speeds up and fades in and out, with its laser on every other return.
/// </summary>
public sealed class Boss14 : TetheredBoss
{
    private const int Core = 1;
    private const int Laser = 4;

    private bool _isHide;

    protected override void OnStart()
    {
        base.OnStart();
        Seal(Core);
        SetActive(false, Laser);
        WhenAllDead([2, 3], ChangeToPhase2);
    }

    private Routine ChangeToPhase2()
    {
        yield return Wait.Seconds(1);
        Unseal(Core);
        CharacterInfo.Speed *= CharacterInfo.MaxSpeed;
        MainParts[Core].PartInfo.AttackSpeed /= 2;
        Mover?.ResetSpeed();
        Run(Phase2Loop());
    }

    private Routine Phase2Loop()
    {
        while (!IsDead && MainParts[Core].IsAlive && MainParts[Laser].IsAlive)
        {
            SetActive(false, Core, Laser);
            BodyAnimation.Color = Color.White.WithAlpha(0.2f);
            MainParts[Core].HpBar?.Node.Active = false;
            yield return Wait.Seconds(2);
            _isHide = !_isHide;
            SetActive(true, Core);
            SetActive(_isHide, Laser);
            BodyAnimation.Color = _isHide ? Reddened : Color.White;
            if (!_isHide && MainParts[Laser].CharacterShootings[0] is EnemyLaserShooting gun)
            {
                gun.EnemyLasers[0].Node.Active = false;
            }

            yield return Wait.Seconds(5);
        }
    }
}
