namespace Quorvane;

/// <summary>The player's account with the session server.</summary>
public sealed class AccountManager
{
    public static AccountManager Instance => Engine.Current.State<AccountManager>();

    /// <summary>The number of the account's latest change.</summary>
    public int Sequence { get; private set; }

    public void UpdateToServer(string whatChanged, bool isRealTime) => Sequence++;
}
