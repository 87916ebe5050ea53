using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>Holds the one live save record, which the whole game reads and changes in place.</summary>
public sealed class Preference
{
    public const string DATA = "Zindaroq";

    private bool _isOpened;
    private bool _isLoaded;
    private bool _isUnreadable;
    private bool _isFailing;
    private bool _isFailureTold;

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

    /// <summary>
    /// False while the stored record could not be read: the record in memory is its last good copy or the defaults, not the player's
    /// latest, so it goes nowhere.
    /// </summary>
    public bool IsLoaded => _isLoaded;

    /// <summary>The stored record could not be read at all, as against one that was damaged and set aside.</summary>
    public bool IsUnreadable => _isUnreadable;

    /// <summary>The last save failed, and the player has not yet been told that a save failed in this run.</summary>
    public bool IsFailureUntold => _isFailing && !_isFailureTold;

    private static ITextStore Store => Engine.Current.Service<Storage>().Preferences;

    /// <summary>
    /// Writes the whole record and sends the account update. A failure keeps the old record, is logged, and is tried again at the
    /// next save moment.
    /// </summary>
    public void SaveData()
    {
        _isFailing = !_isLoaded;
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
            _isFailing = true;
            Engine.Current.Log.LogWarning("The game could not be saved: {Reason}", error.Message);
        }

        AccountManager.Instance.UpdateToServer("", true);
    }

    /// <summary>Says that the player now knows that saving fails, so that no later failure of this run tells them again.</summary>
    public void MarkFailureTold() => _isFailureTold = true;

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
            // The record stays where it is, unwritten: it may hold more than its copy, and be read again once the disk is mended.
            _isUnreadable = true;
            var log = Engine.Current.Log;
            log.LogWarning("The saved game cannot be read; this run plays on its last good copy and leaves it be: {Reason}", error.Message);
            if (Store.TryLoadLastGood(DATA, SaveFormat.Parse, log, out var copy))
            {
                DataGame = copy;
                FixData();
            }
        }
    }
}
