namespace Quorvane;

/// <summary>The real-money offer that follows the player's progress.</summary>
public sealed partial class SpecialOffer
{
    /// <summary>The kinds of special offer; only the first four are ever made.</summary>
    public enum SpecialOfferType
    {
        SUPER_BOX,
        MEGA_BOX,
        SHIP,
        SHIPnTINY,
        SIZE,
        ANYSHIP_PIECES,
    }

    /// <summary>One special offer; part of the save record.</summary>
    public sealed class SpecialOfferItem
    {
        public SpecialOfferType SpecialOfferType;

        /// <summary>The ship on offer.</summary>
        public int Id1;

        /// <summary>The escort ship on offer.</summary>
        public int Id2;
        public bool IsPurchase;

        public bool HasShip => SpecialOfferType is SpecialOfferType.SHIP or SpecialOfferType.SHIPnTINY;

        /// <summary>The seconds for which the offer runs.</summary>
        public long TimePurchase() => SpecialOfferType == SpecialOfferType.SUPER_BOX ? 86400 : 172800;
    }
}
