using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>Holds the one live save record, which the whole game reads and changes in place.</summary>
public sealed class Preference
{
    public const string DATA = "Zindaroq";

    private bool _isOpened;
    private bool _isLoaded;

    /// <summary>The holder; its first use loads the record.</summary>
    public static Preference Instance
    {
        get
        {
            var holder = Engine.Current.State<Preference>();
            if (!holder._isOpened)
            {
                // Set first: the save of a first start sends an account update, which reads the record through here.
                holder._isOpened = true;
                holder.LoadData();
            }

            return holder;
        }
    }

    /// <summary>Short for the live record.</summary>
    public static DataGame Data => Instance.DataGame;

    /// <summary>Short for the live record's profile.</summary>
    public static Profile Profile => Data.PlayerProfile;

    public DataGame DataGame { get; private set; } = new();

    private static ITextStore Store => Engine.Current.Service<Storage>().Preferences;

    /// <summary>Writes the whole record and sends the account update. A failure keeps the old record and is logged.</summary>
    public void SaveData()
    {
        if (!_isLoaded)
        {
            return;
        }

        try
        {
            Store.Write(DATA, SaveFormat.Write(DataGame));
        }
        catch (IOException error)
        {
            Engine.Current.Log.LogWarning("The game could not be saved: {Reason}", error.Message);
        }

        AccountManager.Instance.UpdateToServer("", true);
    }

    /// <summary>Makes a record that came from outside safe for the rules to index.</summary>
    public void FixData() => SaveRepair.Repair(DataGame);

    private void LoadData()
    {
        try
        {
            var isStored = Store.TryLoad(DATA, SaveFormat.Parse, Engine.Current.Log, out var stored);
            _isLoaded = true;
            if (isStored)
            {
                DataGame = stored;
                FixData();
            }
            else
            {
                SaveData();
            }
        }
        catch (IOException error)
        {
            Engine.Current.Log.LogWarning("The saved game cannot be read, so this run will not replace it: {Reason}", error.Message);
        }
    }
}
