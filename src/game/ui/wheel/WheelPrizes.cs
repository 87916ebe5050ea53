using static Quorvane.DialogSpin.SPIN_ITEM_TYPE;

namespace Quorvane;

/// <summary>One slot of the lucky wheel; its weight is in percent.</summary>
public sealed record WheelSlot(DialogSpin.SPIN_ITEM_TYPE Type, int Amount, int Probability);

/// <summary>What the lucky wheel pays.</summary>
public static class WheelPrizes
{
    /// <summary>Clockwise from the top of the wheel at rest.</summary>
    public static IReadOnlyList<WheelSlot> Slots { get; } =
    [
        new(SHIP_PIECES, 1, 8),
        new(COIN, 5000, 12),
        new(TINYSHIP_PIECES, 1, 8),
        new(NORMAL_BOX, 1, 10),
        new(GEM, 100, 1),
        new(BOOSTER, 1, 25),
        new(POWERCORE_PIECES, 1, 8),
        new(COIN, 20000, 4),
        new(TICKET, 2, 8),
        new(GEM, 20, 5),
        new(SUPER_BOX, 1, 1),
        new(COIN, 8000, 10),
    ];

    /// <summary>Draws a slot's index, and then how many times it pays.</summary>
    public static (int Slot, int Multiplier) Draw() =>
        (DataManager.Instance.RandomId([.. Slots.Select(slot => slot.Probability)]), 1 + DataManager.Instance.RandomId([90, 8, 2]));
}
