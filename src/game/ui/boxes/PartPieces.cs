namespace Quorvane;

/// <summary>The pieces of ships, escorts and cores as prizes.</summary>
public static class PartPieces
{
    /// <summary>Any part of a kind, locked or not.</summary>
    public static Part RandomPart(PartType kind) =>
        Preference.Profile.GetPart(kind, Chance.Range(0, kind.Pick(MyConst.MAX_SHIP, MyConst.MAX_SUB, MyConst.MAX_CORE)));
}
