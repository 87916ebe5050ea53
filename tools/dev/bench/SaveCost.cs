using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>What a save costs the frame that makes it, in a game at home on a data folder on the real disk.</summary>
public static class SaveCost
{
    private const int WarmUpSaves = 20;
    private const int Saves = 300;

    /// <summary>
    /// Milliseconds for the text of a seasoned player's record, written first in a process that has done only what the program does
    /// as it starts, which is where code that is compiled or generated while the game runs is slowest. Only a process's first call
    /// measures that.
    /// </summary>
    public static double FirstText()
    {
        SaveFormat.WarmUp();
        var record = new DataGame();
        Seasoned(record);
        var start = Stopwatch.GetTimestamp();
        SaveFormat.Write(record);
        return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
    }

    /// <summary>Milliseconds of the game thread for a save, for making the record's text and for storing it; and the text's size.</summary>
    public static (Spread Save, Spread Text, Spread Store, int Bytes) Measure()
    {
        using var folder = new DiskFolder();
        using var game = GameRun.AtHome(Seasoned, new GameSetup { Storage = folder.Storage });
        var (saves, texts, stores) = (new List<double>(), new List<double>(), new List<double>());
        for (var save = 0; save < WarmUpSaves + Saves; save++)
        {
            game.Engine.MakeCurrent();
            game.Profile.Coin++;
            var start = Stopwatch.GetTimestamp();
            Preference.Instance.SaveData();
            var saved = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            start = Stopwatch.GetTimestamp();
            var text = SaveFormat.Write(game.Save);
            var made = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Thread.Sleep(50);
            start = Stopwatch.GetTimestamp();
            folder.Storage.Preferences.Write(Preference.DATA, text);
            var stored = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (save >= WarmUpSaves)
            {
                saves.Add(saved);
                texts.Add(made);
                stores.Add(stored);
            }

            // Saves come seconds apart in play, so each one meets a disk that has finished with the last.
            Thread.Sleep(100);
        }

        return (Spread.Of(saves), Spread.Of(texts), Spread.Of(stores), System.Text.Encoding.UTF8.GetByteCount(SaveFormat.Write(game.Save)));
    }

    /// <summary>A player well into the campaign, with every stock at its largest.</summary>
    private static void Seasoned(DataGame save)
    {
        GameRun.Reach(save, 40);
        GameRun.Hoard(save);
        save.PlayerProfile.Name = "Seasoned";
    }

    /// <summary>The median, 90th percentile and worst of some timings, in milliseconds.</summary>
    public readonly record struct Spread(double Median, double P90, double Worst)
    {
        public static Spread Of(IEnumerable<double> timings)
        {
            var sorted = timings.Order().ToArray();
            return new(Round(sorted[sorted.Length / 2]), Round(sorted[(int)(sorted.Length * 0.9)]), Round(sorted[^1]));
        }

        private static double Round(double ms) => Math.Round(ms, 2);
    }
}
