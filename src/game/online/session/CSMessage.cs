namespace KestoryNet;

/// <summary>A message from the game to the session server.</summary>
public abstract class CSMessage : IMessage
{
    /// <summary>Milliseconds from 1970 to the local wall-clock time, not to UTC.</summary>
    public long clientTime = (Clock.Now.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerMillisecond;

    public abstract string GetEvent();

    /// <summary>Sends the message. Without a session an important one waits, and any other is dropped.</summary>
    public void Send(bool important = false) => NetManager.Instance.Send(GetEvent(), this, important);
}
