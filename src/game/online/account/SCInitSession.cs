/*
 * Handles the server's answer to CSInitSession. A refused token leads to a new request and no
 * session yet; other answers may restore the account, then start the session.
 */
using Microsoft.Extensions.Logging;
using Quorvane;

namespace KestoryNet;

/// <summary>Starts the session and may restore the account, or refuses the token.</summary>
public sealed class SCInitSession : SCMessage
{
    public const int TYPE_INVALID_TOKEN = -1;
    public const int TYPE_OK = 0;
    public const int TYPE_CREATE_NEW = 1;
    public const int TYPE_NEED_UPDATE = 2;

    public int type;
    public AccountData? account;

    public override string GetEvent() => CoreEvents.SC_INIT_SESSION;

    public override void OnData()
    {
        var accounts = AccountManager.Instance;
        if (type == TYPE_INVALID_TOKEN)
        {
            // Both are reset before RequestSession, which copies them into the new request.
            accounts.Code = AccountManager.NoCode;
            accounts.Token = "";
            accounts.RequestSession();
        }
        else
        {
            // A missing account or client record makes the comparison false, so local progress
            // stays. Equal sequences also keep it; only a higher one restores.
            if (type is TYPE_CREATE_NEW or TYPE_NEED_UPDATE || account?.clientData?.sequence > accounts.Sequence)
            {
                accounts.SetAccountData(account);
            }

            accounts.ChangePending(pending => pending.Clear());
            NetManager.Instance.StartSession();
        }

        Engine.Current.Log.LogDebug(">>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>> {Time}", timeServer);
    }
}
