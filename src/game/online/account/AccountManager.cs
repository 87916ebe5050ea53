using KestoryNet;
using Microsoft.Extensions.Logging;

namespace Quorvane;

/// <summary>The player's identity towards the session server, and the updates that keep the server's backup in step.</summary>
public sealed class AccountManager
{
    /// <summary>The account code until the server has given one.</summary>
    public const int NoCode = -1;

    private readonly StoredValue<string?> _deviceId = new("key_device_id", null);
    private readonly StoredValue<string?> _socialId = new("key_fb_id", null);
    private readonly StoredValue<string?> _name = new("key_name", null);
    private readonly StoredValue<int> _sequence = new("key_sequence", 1);
    private readonly StoredValue<int> _code = new("key_code", NoCode);
    private readonly StoredValue<string?> _token = new("key_token", null);
    private readonly StoredValue<SortedDictionary<int, string>> _whatChanged = new("key_what_changed", []);
    private readonly StoredValue<string?> _conversionData = new("key_appsflyer_convertion_data", null);
    private readonly StoredValue<string?> _attributionId = new("key_appsflyer_id", null);
    private readonly StoredValue<string?> _pushToken = new("key_fcm_token", null);
    private bool _isRecovering;

    public static AccountManager Instance => Engine.Current.State<AccountManager>();

    public string? DeviceId { get => _deviceId.Value; set => _deviceId.Value = value; }

    public string? SocialId { get => _socialId.Value; set => _socialId.Value = value; }

    public int Sequence { get => _sequence.Value; private set => _sequence.Value = value; }

    public int Code { get => _code.Value; set => _code.Value = value; }

    public string? Token { get => _token.Value; set => _token.Value = value; }

    public string? Name => _name.Value;

    public string? ConversionData => _conversionData.Value;

    public string? AttributionId => _attributionId.Value;

    public string? PushToken => _pushToken.Value;

    /// <summary>The updates that the server has not acknowledged, by sequence number.</summary>
    public IReadOnlyDictionary<int, string> DictWhatChanged => _whatChanged.Value;

    /// <summary>A fresh account record, with a snapshot of the save record unless that could not be read.</summary>
    public AccountData GetAccountData()
    {
        var device = Engine.Current.Service<IDevice>();
        return new AccountData
        {
            clientData = new ClientData
            {
                gameId = device.AppId,
                extClientData = Preference.Instance.IsLoaded ? ExtAccountManager.GetExtClientData() : null,
                appsflyerData = new AttributionData { conversionData = ConversionData, appsflyerId = AttributionId },
                deviceId = DeviceId,
                fbId = SocialId,
                name = Name,
                sequence = Sequence,
                language = device.SystemLanguage,
                appVersion = device.AppVersion,
                mobileDeviceInfo = new MobileDeviceInfo(),
                fcmToken = PushToken,
            },
            serverData = new ServerData { code = Code, token = Token },
        };
    }

    public string GetWhatChangedString() => string.Concat(DictWhatChanged.Select(change => $"{{{change.Key}:{change.Value}}}"));

    /// <summary>
    /// Reads the values that every update changes, and the messages waiting for a session, ahead of the first update; and lists the
    /// unacknowledged updates once, as a session's request does, whose first run would otherwise fall in the frame of a login.
    /// </summary>
    public void ReadAhead() => _ = (Sequence, GetWhatChangedString(), NetManager.Instance);

    /// <summary>Asks the server to start a session for this account.</summary>
    public void RequestSession() => new CSInitSession { whatChanged = GetWhatChangedString(), accountData = GetAccountData() }.Send();

    /// <summary>
    /// Sends an update unless the server has switched them off. Every update goes at once, whatever the flag says. While the save
    /// record could not be read none goes, or what stands in for it, an older copy or the defaults, would become the server's backup.
    /// </summary>
    public void UpdateToServer(string whatChanged, bool realTime)
    {
        if (_isRecovering || !Preference.Instance.IsLoaded)
        {
            return;
        }

        if (LogConfig.UpdateAccount)
        {
            SendUpdateToServer(whatChanged);
        }
        else
        {
            Engine.Current.Log.LogWarning("Server Config Turn Off Update Account");
        }
    }

    public void SendUpdateToServer(string whatChanged)
    {
        if (_isRecovering)
        {
            return;
        }

        Sequence = Utilss.AddClamped(Sequence, 1);
        ChangePending(pending => pending[Sequence] = whatChanged);
        new CSUpdateAccount { whatChanged = $"{Sequence}:{whatChanged}", accountData = GetAccountData() }.Send();
    }

    /// <summary>Takes over a received account's code, token and sequence, and restores its snapshot if it has one.</summary>
    public void SetAccountData(AccountData? account)
    {
        if (account is not { clientData: { } client, serverData: { } server })
        {
            return;
        }

        _isRecovering = true;
        try
        {
            Code = server.code;
            Token = server.token;
            Sequence = client.sequence;
            ExtAccountManager.SetAccountData(account);
        }
        finally
        {
            _isRecovering = false;
        }
    }

    internal void ChangePending(Action<SortedDictionary<int, string>> change)
    {
        var pending = _whatChanged.Value;
        change(pending);
        _whatChanged.Value = pending;
    }
}
