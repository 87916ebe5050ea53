namespace Quorvane.Tests;

/// <summary>A fresh engine with no scene, for rules that need only the save record, the tables and the clocks.</summary>
public abstract class RulesTest : IDisposable
{
    protected RulesTest()
    {
        Host = new HeadlessHost(new(GameSetup.Library, new ServiceSet()));
    }

    protected HeadlessHost Host { get; }

    protected ManualTime Time => Host.Time;

    protected static MemoryStore Preferences => (MemoryStore)Engine.Current.Service<Storage>().Preferences;

    protected static DataManager Rules => DataManager.Instance;

    protected static DataGame Data => Preference.Data;

    protected static Profile Profile => Preference.Profile;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Clears so many stages and opens the one after them.</summary>
    protected static void OpenStages(int cleared)
    {
        foreach (var stage in Data.ListStages)
        {
            stage.IsOpen = stage.Id <= cleared;
            stage.MissionsStatus[0].IsComplete = stage.Id < cleared;
        }
    }
}
