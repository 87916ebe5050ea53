namespace Quorvane;

/// <summary>The base of the weapon patterns.</summary>
public class CharacterShooting : BaseController
{
    public Character? CharacterParent { get; private set; }

    public MainPart? WeaponParent { get; private set; }

    public virtual void Setup(MainPart weaponParent, Character characterParent) =>
        (WeaponParent, CharacterParent) = (weaponParent, characterParent);

    /// <summary>Fires on demand, for the patterns that have no timer.</summary>
    public virtual void ActiveShoot()
    {
    }

    public IngameObject? FindWeakEnemy(bool isRandom) => PlayController?.FindWeakEnemy(isRandom);
}
