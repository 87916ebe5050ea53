namespace Quorvane;

/// <summary>The pieces of ships, escorts and cores as prizes.</summary>
public static class PartPieces
{
    /// <summary>Any part of a kind, locked or not.</summary>
    public static int RandomId(PartType kind) => Chance.Range(0, kind switch
    {
        PartType.MAIN => MyConst.MAX_SHIP,
        PartType.SUB => MyConst.MAX_SUB,
        _ => MyConst.MAX_CORE,
    });

    public static Picture PictureOf(PartType kind, int id) => kind switch
    {
        PartType.MAIN => GameController.PrefabController.SpriteShipItem[id],
        PartType.SUB => GameController.PrefabController.SpriteTinyShipItem[id],
        _ => GameController.PrefabController.PowerCore[id],
    };
}
