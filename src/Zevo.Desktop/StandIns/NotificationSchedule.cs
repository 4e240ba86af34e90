using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for local notifications with a schedule in a file: one whose time has passed counts as delivered.</summary>
public sealed partial class NotificationSchedule(DesktopServices services) : StandIn(services), ILocalNotifications
{
    public const string FileName = "notifications.json";

    readonly HashSet<string> channels = [];

    public IReadOnlyList<LocalNotification> Scheduled
    {
        get
        {
            try
            {
                var saved = Host.Current.Files.Read(FileName) is { } text ? JsonSerializer.Deserialize(text, Json.Default.Schedule) : null;
                return [.. saved?.OfType<LocalNotification>() ?? []];
            }
            catch (JsonException)
            {
                return [];
            }
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public NotificationStatus StatusOf(int id)
    {
        if (IsDown(Outage.Notifications)) return NotificationStatus.Unavailable;
        if (Scheduled.FirstOrDefault(notification => notification.Id == id) is not { } found) return NotificationStatus.Undetermined;
        return found.FireTime <= Time.LocalNow ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
    }

    public void Send(LocalNotification notification)
    {
        if (IsDown(Outage.Notifications) || !channels.Contains(notification.ChannelId)) return;

        LocalNotification[] schedule = [.. Scheduled.Where(other => other.Id != notification.Id), notification];
        Host.Current.Files.Write(FileName, JsonSerializer.Serialize(schedule, Json.Default.Schedule));
    }

    public void CancelAll() => Host.Current.Files.Delete(FileName);

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(LocalNotification[]), TypeInfoPropertyName = "Schedule")]
    sealed partial class Json : JsonSerializerContext;
}
