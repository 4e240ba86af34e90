namespace Zevo.Game.Services;

/// <summary>The system's service for reminders that appear while the game is closed.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);
    NotificationStatus StatusOf(int id);
    void Send(LocalNotification notification);
    void CancelAll();
}

/// <summary>A group of notifications that the player can switch off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder, and the local time at which it is due.</summary>
public sealed record LocalNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTime);

/// <summary>What has become of a reminder.</summary>
public enum NotificationStatus
{
    Unavailable = -1,
    Undetermined,
    Scheduled,
    Delivered,
}
