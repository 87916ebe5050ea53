namespace Quorvane.Platform;

/// <summary>Notifications that the system shows later, while the game is not running.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();
}

/// <summary>A group of notifications, as the system's settings list it.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>One notification, due at a local time.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);
