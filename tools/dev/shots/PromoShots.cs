using TavrelSDK.CrossPromotion;

namespace Quorvane.Dev;

/// <summary>Both kinds of promotion, playing a downloaded clip.</summary>
public sealed class PromoShots : IShotSet
{
    private const string Blues = "hue=s=0,format=rgb24,lutrgb=r=val*val*val/65025:g=val*val/255:b=40+val*0.84";

    public IEnumerable<Shot> Shots =>
    [
        Playing("FixedPromo", PromoType.Fixed, "960x540"),
        Playing("FixedPromo-portrait", PromoType.Fixed, "540x960"),
        Playing("FloatPromo", PromoType.Float, "480x270"),
    ];

    private static Shot Playing(string name, PromoType kind, string size) => new(name, setup =>
    {
        using var rig = new PromoRig();
        var clip = rig.AddClip($"mandelbrot=size={size}:rate=6:start_scale=0.012:end_scale=0.002:maxiter=600,{Blues}");
        rig.List(PromoRig.Game("Spiral Diver", "diver", clip));
        var game = rig.Start(setup);
        PromoRig.Show(game, kind);
        return game;
    });
}
