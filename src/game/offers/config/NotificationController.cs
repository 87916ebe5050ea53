/*
 * Keeps a small set of local reminders scheduled for when the player is away. OnStart clears what
 * is pending and registers the channel that the reminders name. Each pause or quit then calls
 * RegisterNotification, which cancels everything and schedules the set anew, counted from that
 * moment.
 */
namespace Quorvane;

/// <summary>Leaves three reminders behind whenever the game is paused or quits.</summary>
public sealed class NotificationController : BaseController
{
    public const string NOTIFICATION_CHANNEL_ID = "quorvane_notification_channel";

    private const int HighImportance = 4;

    private static readonly string[] notiMsg =
        ["Daily gifts awaits you! Go to the game to claim it now!", "Come and conquer the universe!"];
    /// <summary>
    /// Days are counted from the pause or quit, not from each other, so the last reminder comes
    /// seven days after it, not ten.
    /// </summary>
    private static readonly (string Title, int Days)[] Reminders = [("Hey Vandrel,", 1), ("Hey Vandrel,", 2), ("We miss you", 7)];
    private static readonly NotificationChannel m_AndroidNotificationChannel =
        new(NOTIFICATION_CHANNEL_ID, "Quorvane Notification Channel", HighImportance, "Generic Notification Channel");

    private static INotifications Notifications => Engine.Current.Service<INotifications>();

    /// <summary>The place to ask for permission to notify; the desktop needs none.</summary>
    public static void RequestAuthNoti()
    {
    }

    /// <summary>Replaces whatever is pending by fresh reminders.</summary>
    public static void RegisterNotification()
    {
        // Without this, each pause would add another three reminders, and a pause followed by a
        // quit would leave six.
        CancelAllNotification();
        foreach (var (title, days) in Reminders)
        {
            // The message is drawn separately for each reminder, so the same text can come up more
            // than once.
            ScheduleNotification(title, RandomMessage(), TimeSpan.FromDays(days));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        CancelAllNotification();
        Notifications.RegisterChannel(m_AndroidNotificationChannel);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            RegisterNotification();
        }
    }

    protected override void OnAppQuit() => RegisterNotification();

    private static void ScheduleNotification(string title, string message, TimeSpan delay) =>
        Notifications.Schedule(new Notification(NOTIFICATION_CHANNEL_ID, title, message, Clock.Now + delay));

    private static void CancelAllNotification() => Notifications.CancelAll();

    private static string RandomMessage() => Chance.Pick(notiMsg);
}
