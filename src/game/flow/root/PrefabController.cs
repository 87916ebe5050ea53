namespace Quorvane;

/// <summary>The registry of the templates and picture tables that code picks from by id.</summary>
public sealed partial class PrefabController : Component
{
    /// <summary>The look of what is locked or unavailable.</summary>
    public const Material ScaleScaleMaterial = Material.Grey;

    public const Material NormalSpinMaterial = Material.Normal;

    public Template StarEffectPrefab = null!;
    public Template PowerUpEffect = null!;

    public Picture[] PowerCore = null!;
    public Picture[] PowerCore1 = null!;
    public Picture[] PowerCore2 = null!;
    public Picture[] SpriteDroneItem = null!;
    public Picture[] SpriteShipItem = null!;
    public Picture[] SpriteTinyShipItem = null!;
    public Picture[] SpritesCardCommon = null!;
    public Picture[] SpritesCardRare = null!;
    public Picture[] SpritesCardLegend = null!;
    public Picture[] SpritesVip = null!;
    public Picture[] SpriteCharacters = null!;
    public Picture[] SpriteAvatar = null!;
    public Picture[] QuestSprites = null!;
    public Picture[] IconBoosterSprites = null!;
    public Picture[] IconPrize = null!;
    public Picture[] IconPackage = null!;
    public Picture[] IconRewardBox = null!;
    public Picture[] BoxsSprite = null!;
    public Picture[] SpriteMainShipSkill = null!;
    public Picture SpriteMainShipSkillS = null!;
    public Picture SpriteMainShipSkillSS = null!;
    public Picture[] SpriteTinyShipSkill = null!;
    public Picture SpriteTinyShipSkillS = null!;
    public Picture SpriteTinyShipSkillSS = null!;
    public Picture[] SpritePowerCoreSkill = null!;
    public Picture SpritePowerCoreSkillS = null!;
    public Picture SpritePowerCoreSkillSS = null!;
    public Picture[] SP_Flags = null!;
    public Picture[] PvpRankTitle = null!;

    /// <summary>By ship id: the ship building itself in the menu.</summary>
    public SkeletonData[] ShipsConstructAsset = null!;

    /// <summary>By rank: the main ship in a match, with a skin for each ship.</summary>
    public SkeletonData[] ShipsIngameAsset = null!;

    public static Material GreyIf(bool isLocked) => isLocked ? ScaleScaleMaterial : NormalSpinMaterial;

    public Picture GetPowerCoreSprite(int rank, int id) => (rank switch { 0 => PowerCore, 1 => PowerCore1, _ => PowerCore2 })[id];

    public Picture GetSkillSprite(Part part, int skill) => (part.Kind, skill) switch
    {
        (PartType.MAIN, 0) => SpriteMainShipSkill[part.Id],
        (PartType.MAIN, 2) => SpriteMainShipSkillSS,
        (PartType.SUB, 0) => SpriteTinyShipSkill[part.Id],
        (PartType.SUB, 1) => SpriteTinyShipSkillS,
        (PartType.SUB, 2) => SpriteTinyShipSkillSS,
        (PartType.COREPOWER, 0) => SpritePowerCoreSkill[part.Id],
        (PartType.COREPOWER, 1) => SpritePowerCoreSkillS,
        (PartType.COREPOWER, 2) => SpritePowerCoreSkillSS,
        _ => SpriteMainShipSkillS,
    };

    /// <summary>Flashes over something that has just been upgraded.</summary>
    public void StartPowupEffect(Element target) =>
        PowerUpEffect.Spawn<PowerUpEffect>(GameController.DialogManager.Node).StartEffect(target.Position);

    /// <summary>Flies a newly won star to its place.</summary>
    public void StartStarEffect(Element target, float delay) =>
        StarEffectPrefab.Spawn<StarEffect>(GameController.DialogManager.Node).StartEffect(target, delay);
}
