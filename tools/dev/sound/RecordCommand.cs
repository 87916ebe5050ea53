/*
 * Flies a boss fight on autopilot and mixes it twice, frame by frame. One Track is the game's
 * speaker and hears everything; the other is given only the music, at the same volume. As both
 * lists run in step, subtracting the music from the whole leaves the effects, and Measure compares
 * the two second by second and reports the figures as JSON.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Listens to a boss fight through the real mixer, beside a second one that plays only the music.</summary>
public sealed class RecordCommand : Command
{
    /// <summary>
    /// Counts the samples of all channels together, as they lie interleaved in the mix.
    /// </summary>
    private const int SamplesPerFrame = Mixer.SampleRate * Mixer.Channels / Clock.FramesPerSecond;
    /// <summary>
    /// Built from the frame size, so that a second is a whole number of frames.
    /// </summary>
    private const int SamplesPerSecond = SamplesPerFrame * Clock.FramesPerSecond;

    public RecordCommand()
        : base("record", "Mixes the sound of a boss fight, and reports its peak, its gaps and how the music holds up.")
    {
        var boss = new Argument<string>("boss").AcceptOnlyFromAmong([.. BossFight.All.Select(fight => fight.Name)]);
        (boss.HelpName, boss.Description) = ("boss", "Boss1 to Boss14, or MiniBoss1 to MiniBoss4.");
        Add(boss);
        SetAction(given => Console.WriteLine(Measure(BossFight.Of(given.GetValue(boss)!))));
    }

    private static string Measure(BossFight fight)
    {
        var (whole, music) = (new Track(), new Track());
        using var game = fight.Begin(new GameSetup { Services = services => services.Add<ISpeaker>(whole.Mixer), Frame = RunFrame });
        new Autopilot(game).Fly();
        game.Wait(3);

        // A positive figure means that the music is louder than the effects in that second. A
        // second in which either is silent gives an infinity or NaN and is dropped. The rest are
        // sorted upwards, so the first is the worst and the middle one the median.
        var musicOverEffects = music.Samples.Chunk(SamplesPerSecond).Zip(whole.Samples.Chunk(SamplesPerSecond))
            .Select(second => Decibels(second.First) - Decibels(second.Second.Zip(second.First, (all, tune) => all - tune)))
            .Where(double.IsFinite).Order().ToArray();
        // The last figure divides the time spent mixing by the length of the sound: 3 seconds of
        // work for 60 of sound gives 0.05.
        return JsonSerializer.Serialize(new
        {
            seconds = whole.Samples.Count / SamplesPerSecond,
            peak = Math.Round(whole.Samples.Max(Math.Abs), 3),
            silentFrames = whole.Samples.Chunk(SamplesPerFrame).Count(frame => frame.All(sample => sample == 0)),
            musicOverEffectsDb = Math.Round(musicOverEffects[musicOverEffects.Length / 2], 1),
            worstSecondDb = Math.Round(musicOverEffects[0], 1),
            mixingShareOfRealTime = Math.Round(whole.Mixing.Elapsed.TotalSeconds * SamplesPerSecond / whole.Samples.Count, 3),
        });

        // Stands in for the plain step of the game. The engine steps first, so that sounds begun
        // in this frame are in its mix.
        void RunFrame(GameRun run)
        {
            run.Engine.Step();
            // Until music plays, neither track records. Skipping one alone would shift the lists
            // against each other and spoil the subtraction.
            if (whole.Mixer.Loop is not { } loop)
            {
                return;
            }

            if (music.Mixer.Loop != loop)
            {
                // A mixer opens its music on another thread, and the two must start on the same sample.
                music.Mixer.PlayLoop(loop);
                // Neither mixer is asked for samples during this sleep, so both stay at the start
                // of the loop while it opens.
                Thread.Sleep(TimeSpan.FromSeconds(2));
            }

            // Follows each fade; a difference in volume would be counted as effects.
            music.Mixer.LoopVolume = whole.Mixer.LoopVolume;
            whole.RecordFrame();
            music.RecordFrame();
        }
    }

    /// <summary>
    /// The mean square on a decibel scale: a steady 0.5 gives 0.25, about -6 dB. Pure silence gives
    /// negative infinity, which Measure filters out.
    /// </summary>
    private static double Decibels(IEnumerable<float> samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));

    private sealed class Track
    {
        public Mixer Mixer { get; } = new(GameSetup.Library, NullLogger.Instance);

        public List<float> Samples { get; } = [];

        public Stopwatch Mixing { get; } = new();

        /// <summary>
        /// Only Mix is timed, so that the growth of the list does not count as mixing.
        /// </summary>
        public void RecordFrame()
        {
            Span<float> frame = stackalloc float[SamplesPerFrame];
            Mixing.Start();
            Mixer.Mix(frame);
            Mixing.Stop();
            Samples.AddRange(frame);
        }
    }
}
