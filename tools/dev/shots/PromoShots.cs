using TavrelSDK.CrossPromotion;

namespace Quorvane.Dev;

/// <summary>Both kinds of promotion, playing a downloaded clip.</summary>
public sealed class PromoShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Playing("FixedPromo", PromoType.Fixed, 960, 540),
        Playing("FixedPromo-portrait", PromoType.Fixed, 540, 960),
        Playing("FloatPromo", PromoType.Float, 480, 270),
    ];

    private static Shot Playing(string name, PromoType kind, int width, int height) => new(name, setup =>
    {
        using var rig = new PromoRig();
        rig.List(PromoRig.Game("Spiral Diver", "diver", rig.AddArt("diver", width, height)));
        var game = rig.Start(setup);
        PromoRig.Show(game, kind);
        return game;
    });
}
