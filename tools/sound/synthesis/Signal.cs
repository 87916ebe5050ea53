namespace Quorvane.Sound;

/// <summary>An endless mono tone or noise. An envelope cuts a clip from it.</summary>
/// <param name="start">Starts a fresh run, which is then asked for one sample after another with the time of each.</param>
internal sealed class Signal(Func<Func<double, double>> start)
{
    public static Signal operator +(Signal a, Signal b) => new(() =>
    {
        var (first, second) = (a.Start(), b.Start());
        return time => first(time) + second(time);
    });

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((sample, time) => sample * gain.At(time));

    public Signal LowPass(Curve cutoff, double resonance = Filter.Flat) => Filtered(Pass.Low, cutoff, resonance);

    public Signal BandPass(Curve centre, double resonance = 1.5) => Filtered(Pass.Band, centre, resonance);

    public Signal HighPass(Curve cutoff) => Filtered(Pass.High, cutoff, Filter.Flat);

    /// <summary>Saturates the signal, for grit and weight.</summary>
    public Signal Drive(double amount) => Map((sample, _) => Math.Tanh(sample * amount));

    /// <summary>Changes each sample, given its time.</summary>
    public Signal Map(Func<double, double, double> change) => Through(() => change);

    public Clip Shape(Envelope envelope)
    {
        var next = Start();
        var samples = new float[Clip.Frames(envelope.Seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Clip.Rate;
            samples[i] = (float)(next(time) * envelope.Level.At(time));
        }

        return new Clip(samples, samples);
    }

    private Func<double, double> Start() => start();

    private Signal Filtered(Pass pass, Curve cutoff, double resonance) => Through(() =>
    {
        var filter = new Filter(pass, resonance);
        return (sample, time) => filter.Next(sample, cutoff.At(time));
    });

    private Signal Through(Func<Func<double, double, double>> startStage) => new(() =>
    {
        var (source, stage) = (Start(), startStage());
        return time => stage(source(time), time);
    });
}
