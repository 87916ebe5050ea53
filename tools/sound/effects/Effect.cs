namespace Quorvane.Sound;

/// <summary>A sound effect as the game knows it.</summary>
/// <param name="Level">Its loudest moment in dB. The more often an effect is heard, the softer it is.</param>
internal sealed record Effect(string Name, double Level, Func<Clip> Make, bool Mono = false)
{
    public static IEnumerable<Effect> All =>
        [.. CombatEffects.All.Select(effect => effect with { Mono = true }), .. PickUpEffects.All, .. MenuEffects.All, .. Jingles.All];

    public Clip Render() => (Mono ? Make().Centred() : Make()).WithoutRumble().AtLevel(Level).Limited().Trimmed();
}
