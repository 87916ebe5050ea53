/*
 * Connects the game to the session server and routes messages both ways. Start opens the socket,
 * whose Connect notice makes AccountManager request a session; the class counts as online only
 * once StartSession has been called on an open socket. Important messages that can't go out wait
 * in a queue, which PushQueue sends in order, while ordinary ones are dropped offline. Incoming
 * events are looked up by name, decoded to their SCMessage kind and run through OnData.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Quorvane;

namespace KestoryNet;

/// <summary>The connection to the session server. It decides for each message whether to send it, hold it or drop it.</summary>
public sealed partial class NetManager
{
    /// <summary>
    /// Creates one instance of each concrete kind just to ask its event name. A new kind therefore
    /// needs a public parameterless constructor and a name of its own, since a duplicate key makes
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Type> ServerMessages = typeof(SCMessage).Assembly.GetTypes()
        .Where(kind => kind.IsSubclassOf(typeof(SCMessage)) && !kind.IsAbstract)
        .ToDictionary(kind => ((SCMessage)Activator.CreateInstance(kind)!).GetEvent());

    private readonly ImportantQueue _queueImportantMessage = new();
    /// <summary>
    /// Null until Start. IsOnline is false for that time, so important messages are queued before
    /// this is touched.
    /// </summary>
    private ISessionSocket? _manager;
    private bool _isSessionStarted;
    /// <summary>
    /// True from the moment the queue is handed to the socket until the last answer; a second push
    /// in between would send the same entries again.
    /// </summary>
    private bool _isPushing;
    private bool _hasWarnedOffline;

    public static NetManager Instance => Engine.Current.State<NetManager>();

    /// <summary>Whether a session runs on an open connection.</summary>
    public bool IsOnline => _isSessionStarted && _manager is { IsOpen: true };

    private static ILogger Log => Engine.Current.Log;

    /// <summary>Opens the connection, which lasts for the run.</summary>
    public void Start(string uri)
    {
        var device = Engine.Current.Service<IDevice>();
        _manager = Engine.Current.Service<ISessionSocket>();
        _manager.Query["version"] = device.AppVersion;
        _manager.Query["platform"] = "android";
        _manager.Query["timezone"] = Clock.Zone.GetUtcOffset(Clock.Now).Hours.ToString(CultureInfo.InvariantCulture);
        _manager.Query["language"] = device.SystemLanguage;
        _manager.Query["code"] = AccountManager.Instance.Code.ToString(CultureInfo.InvariantCulture);
        var server = new OutsideService("session server", uri);
        // The handlers are attached before Open, so that no early notice or event is missed.
        _manager.Failed += server.Failed;
        _manager.Noticed += OnNotice;
        _manager.Received += OnEvent;
        _manager.Open(uri, Engine.Current.Post);
        AccountManager.Instance.DeviceId ??= device.AdvertisingId is { Length: > 0 } id ? id : "UnSupported";
    }

    /// <summary>
    /// Exceptions end in the log, so a caller can't tell from the return that a message failed.
    /// </summary>
    public void Send(string eventName, CSMessage message, bool important)
    {
        try
        {
            Trace(message);
            if (important)
            {
                // Encoded now, so an entry that has to wait keeps the values the message had at
                // this call.
                SendImportant(new(eventName, DictionaryUtils.encode(message)));
            }
            else if (IsOnline || message is CSInitSession)
            {
                // CSInitSession passes without a running session; the other ordinary messages need
                // one.
                _manager?.Emit(eventName, DictionaryUtils.encode(message));
            }
            else if (!_hasWarnedOffline)
            {
                // Once for each spell without a session, not for each message: offline, every save would add a line.
                _hasWarnedOffline = true;
                Log.LogWarning("<color=#0092cc>TavrelSDK: Not online</color>");
            }
        }
        catch (Exception error)
        {
            Log.LogWarning("<color=#0092cc>Send --- Exception: {Error}</color>", error);
        }
    }

    public void StartSession()
    {
        // Must be set before PushQueue, which returns at once while IsOnline is false.
        _isSessionStarted = true;
        _hasWarnedOffline = false;
        PushQueue();
    }

    /// <summary>Sends the waiting messages in order. They leave the queue only once they have gone out.</summary>
    public void PushQueue()
    {
        if (_isPushing || !IsOnline)
        {
            return;
        }

        // Counted before the loop, so that early answers can't reach zero while entries are still
        // to be sent.
        var unanswered = _queueImportantMessage.Entries.Count;
        var sent = 0;
        // An empty queue gets no answer, and so nothing would ever clear the flag.
        _isPushing = unanswered > 0;
        foreach (var entry in _queueImportantMessage.Entries)
        {
            _manager!.TryEmit(entry.Event, entry.Json, OnAnswer);
        }

        // A connection that fails stays failed, so the messages that went out are the oldest.
        void OnAnswer(bool wentOut)
        {
            sent += wentOut ? 1 : 0;
            // Only the last answer trims the queue. With three entries answered true, true, false,
            // sent is 2: the two oldest leave and the third waits for the next push.
            if (--unanswered == 0)
            {
                _queueImportantMessage.RemoveOldest(sent);
                _isPushing = false;
            }
        }
    }

    /// <summary>Writes a message to the diagnostic log, without the values that open the account.</summary>
    private static void Trace(IMessage message)
    {
        // Spares the encoding and the masking when debug logging is off.
        if (Log.IsEnabled(LogLevel.Debug))
        {
            var json = Secret().Replace(DictionaryUtils.encode(message), "$1\"(hidden)\"");
            Log.LogDebug("{Time}\n{Kind}\n{Json}", Clock.Now, message.GetType().Name, json);
        }
    }

    /// <summary>
    /// Group 1 keeps the key and the quoted value is replaced: "token":"abc" becomes
    /// "token":"(hidden)". Another field stays readable in the log until its name is added here.
    /// </summary>
    [GeneratedRegex("(\"(?:token|deviceId|fcmToken)\":)\"[^\"]*\"")]
    private static partial Regex Secret();

    private static void OnEvent(string name, JsonElement argument)
    {
        // Events with an unknown name are ignored.
        if (ServerMessages.TryGetValue(name, out var kind) && DictionaryUtils.Decode(kind, argument) is SCMessage message)
        {
            Trace(message);
            message.OnData();
        }
    }

    private void SendImportant(ImportantQueue.Entry entry)
    {
        if (!IsOnline)
        {
            _queueImportantMessage.Add(entry);
            return;
        }

        _manager!.TryEmit(entry.Event, entry.Json, wentOut =>
        {
            if (!wentOut)
            {
                // Queued only after the socket reports failure, so a message that went out isn't
                // sent twice.
                _queueImportantMessage.Add(entry);
            }
        });
    }

    private void OnNotice(SocketNotice notice)
    {
        Log.LogDebug("{Notice}", notice switch
        {
            SocketNotice.Connect => "Connected",
            SocketNotice.Disconnect => "OnDisconnect",
            SocketNotice.Error => "OnError",
            SocketNotice.Reconnect => "Reconnected",
            _ => notice.ToString(),
        });
        if (notice == SocketNotice.Connect)
        {
            _manager!.Query["session"] = _manager.Id ?? "";
            AccountManager.Instance.RequestSession();
        }
        else if (notice == SocketNotice.Reconnecting)
        {
            // The session ends with the old connection; important messages are queued again until
            // the next StartSession.
            _isSessionStarted = false;
        }
    }
}
