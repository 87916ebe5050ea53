using Quorvane;

namespace KestoryNet;

/// <summary>Asks for a session, reporting the updates that were never acknowledged.</summary>
public sealed class CSInitSession : CSMessage
{
    public string? whatChanged;
    public AccountData? accountData;

    public override string GetEvent() => CoreEvents.CS_INIT_SESSION;
}

/// <summary>Sends the account after a change.</summary>
public sealed class CSUpdateAccount : CSMessage
{
    public string? whatChanged;
    public AccountData? accountData;

    public override string GetEvent() => CoreEvents.CS_UPDATE_ACCOUNT;
}

/// <summary>Acknowledges one update.</summary>
public sealed class SCUpdateAccountRsp : SCMessage
{
    public int sequence;

    public override string GetEvent() => CoreEvents.SC_UPDATE_ACCOUNT_RSP;

    public override void OnData() => AccountManager.Instance.ChangePending(pending => pending.Remove(sequence));
}
