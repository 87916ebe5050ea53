namespace KestoryNet;

/// <summary>A message from the session server. Every concrete kind is found and listened for by <see cref="NetManager"/>.</summary>
public abstract class SCMessage : IMessage
{
    public const int SUCCESS = 0;
    public const int ERROR = 1;
    public const string MESSAGE_SUCCESS = "Success";
    public const string MESSAGE_ERROR = "Error";

    public int status;
    public string? message;
    public long timeServer;
    public string? localTimeString;

    public override string ToString() => $"{GetType().Name}: {message}";

    public abstract string GetEvent();

    /// <summary>Acts on the message once its fields are filled; acknowledgements do nothing.</summary>
    public virtual void OnData()
    {
    }
}
