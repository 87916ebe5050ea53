namespace KestoryNet;

/// <summary>A session message. Its public fields, its own before its base's, are the event's JSON object.</summary>
public interface IMessage
{
    string GetEvent();
}
