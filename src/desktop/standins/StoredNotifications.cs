namespace Quorvane.Desktop;

/// <summary>Stands in for the system's notifications: the pending ones are listed in the file "reminders", and none is shown.</summary>
public sealed class StoredNotifications(ITextStore store) : INotifications
{
    private const int MaxPending = 64;

    private readonly KeptRecord<Listing> _kept = new(store, "reminders");
    private NotificationChannel? _channel;

    public IReadOnlyList<Notification> Pending => _kept.Load()?.Pending ?? [];

    public void RegisterChannel(NotificationChannel channel) => _channel = channel;

    public void Schedule(Notification notification) => Keep([.. Pending.Append(notification).TakeLast(MaxPending)]);

    public void CancelAll() => Keep([]);

    private void Keep(Notification[] pending) => _kept.TrySave(new Listing(_channel, pending));

    private sealed record Listing(NotificationChannel? Channel, Notification[] Pending);
}
