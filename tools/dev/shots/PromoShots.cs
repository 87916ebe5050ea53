/*
 * Plays each promotion from a PromoRig instead of the plain home screen. Playing adds a clip of
 * the promoted game's art in the wanted size, lists that game, and only then starts the run and
 * shows the promotion.
 */
using TavrelSDK.CrossPromotion;

namespace Quorvane.Dev;

/// <summary>Both kinds of promotion, each playing a downloaded clip of a promoted game's key art.</summary>
public sealed class PromoShots : IShotSet
{
    private static readonly (string Name, string Key) Diver = ("Spiral Diver", "diver");
    private static readonly (string Name, string Key) Orchard = ("Cloud Orchard", "orchard");

    public IEnumerable<Shot> Shots =>
    [
        Playing("FixedPromo", Diver, PromoType.Fixed, 960, 540),
        Playing("FixedPromo-portrait", Orchard, PromoType.Fixed, 540, 960),
        Playing("FloatPromo", Diver, PromoType.Float, 480, 270),
        Playing("FloatPromo-orchard", Orchard, PromoType.Float, 480, 270),
    ];

    /// <summary>
    /// The key serves twice: "diver" picks the art and also forms the listed id "game.diver". Width
    /// and height are the clip's, not the screen's.
    /// </summary>
    private static Shot Playing(string name, (string Name, string Key) promoted, PromoType kind, int width, int height) =>
        new(name, setup =>
        {
            using var rig = new PromoRig();
            rig.List(PromoRig.Game(promoted.Name, $"game.{promoted.Key}", rig.AddArt(promoted.Key, width, height)));
            var game = rig.Start(setup);
            PromoRig.Show(game, kind);
            return game;
        });
}
