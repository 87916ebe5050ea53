namespace Quorvane.Sound;

/// <summary>The part of the spectrum that a filter lets through.</summary>
internal enum Pass { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
internal sealed class Filter(Pass pass, double resonance = Filter.Flat)
{
    /// <summary>The resonance at which there is no peak at the cut-off.</summary>
    public const double Flat = 0.707;

    private double _band;
    private double _low;
    private double _cutoff;
    private double _gain;

    public double Next(double sample, double cutoff)
    {
        if (cutoff != _cutoff)
        {
            _cutoff = cutoff;
            _gain = Math.Tan(Math.PI * Math.Min(cutoff / Clip.Rate, 0.45));
        }

        var damping = 1 / resonance;
        var high = (sample - (damping + _gain) * _band - _low) / (1 + _gain * (damping + _gain));
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        _band = _gain * high + band;
        _low = _gain * band + low;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
