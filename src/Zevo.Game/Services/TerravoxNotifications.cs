/*
 * On start the code looks at what became of the first reminder, picks the texts for this session
 * and clears whatever is scheduled. Each loss of focus schedules the three reminders anew, counted
 * from that moment. The index in the preferences links the two halves and outlives the session;
 * the fixed ids let the next start ask about a reminder sent by an earlier one.
 */
namespace Zevo.Game.Services;

/// <summary>Schedules three reminders when the player leaves, and moves on to other texts once one has been delivered.</summary>
public sealed class TerravoxNotifications : Component
{
    public const int NOTIFICATIONDAY_1_ID = 1000;
    public const int NOTIFICATIONDAY_2_ID = 1001;
    public const int NOTIFICATIONDAY_3_ID = 1002;
    public const string IndexKey = "NotificationDataIndex";

    const int FirstIndex = 3;

    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", Importance: 4);

    public required IReadOnlyList<NotificationData> firstNotificationsData;
    public required IReadOnlyList<NotificationData> secondNotificationsData;
    public required IReadOnlyList<NotificationData> thirdNotificationsData;

    /// <summary>
    /// The first list sets the range: with two texts the default of 3 is read as 1. That list must
    /// not be empty, or Clamp gets a maximum of -1 and throws.
    /// </summary>
    public int NotificationIndex
    {
        get => Math.Clamp(Preferences.GetInt(IndexKey, FirstIndex), 0, firstNotificationsData.Count - 1);
        set => Preferences.SetInt(IndexKey, value);
    }

    static ILocalNotifications Service => World.Current.Require<ILocalNotifications>();

    /// <summary>
    /// Cancelling first keeps repeated losses of focus from leaving older reminders beside the new
    /// ones.
    /// </summary>
    public void SetupNotification()
    {
        Service.CancelAll();
        Schedule(NOTIFICATIONDAY_1_ID, firstNotificationsData, days: 1);
        Schedule(NOTIFICATIONDAY_2_ID, secondNotificationsData, days: 3);
        Schedule(NOTIFICATIONDAY_3_ID, thirdNotificationsData, days: 5);
    }

    protected override void OnStart()
    {
        Service.RegisterChannel(Channel);
        // The status has to be read before CancelAll below removes the reminder it asks about. The
        // index wraps: with five texts, 4 is followed by 0.
        if (Service.StatusOf(NOTIFICATIONDAY_1_ID) is NotificationStatus.Undetermined or NotificationStatus.Delivered)
        {
            NotificationIndex = (NotificationIndex + 1) % firstNotificationsData.Count;
        }
        Service.CancelAll();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) SetupNotification();
    }

    void Schedule(int id, IReadOnlyList<NotificationData> texts, int days)
    {
        // The index is bounded by the first list only, so a shorter list wraps it: index 4 of
        // three texts picks text 1.
        var (title, description) = texts[NotificationIndex % texts.Count];
        Service.Send(new LocalNotification(id, Channel.Id, title, description, Time.LocalNow.AddDays(days)));
    }

    /// <summary>The words of one reminder.</summary>
    public sealed record NotificationData(string title, string description);
}
