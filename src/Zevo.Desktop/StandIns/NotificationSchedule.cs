/*
 * Keeps the scheduled notifications in a list that is mirrored to a JSON file, so that they
 * survive a restart. Nothing is ever shown: StatusOf works out delivery by comparing the fire time
 * with the clock. A channel must be registered before Send accepts a notification for it, and
 * channels are not saved, so each run registers them again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for local notifications with a schedule in a file: one that is past due counts as delivered.</summary>
public sealed partial class NotificationSchedule(DesktopServices services) : StandIn(services), ILocalNotifications
{
    public const string FileName = "notifications.json";

    readonly HashSet<string> channels = [];

    /// <summary>
    /// Read from the file on first use; after that the list in memory leads and the file follows
    /// it.
    /// </summary>
    public List<LocalNotification> Scheduled => field ??= Read();

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public NotificationStatus StatusOf(int id)
    {
        if (IsDown(Outage.Notifications)) return NotificationStatus.Unavailable;
        if (Scheduled.Find(notification => notification.Id == id) is not { } found) return NotificationStatus.Undetermined;
        // A fire time equal to now already counts as delivered.
        return found.FireTime <= Time.LocalNow ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
    }

    public void Send(LocalNotification notification)
    {
        if (IsDown(Outage.Notifications) || !channels.Contains(notification.ChannelId)) return;

        // An id occurs once at most: sending it again replaces the earlier notification.
        Scheduled.RemoveAll(other => other.Id == notification.Id);
        Scheduled.Add(notification);
        Host.Current.Files.Write(FileName, JsonSerializer.Serialize(Scheduled, Json.Default.Schedule));
    }

    public void CancelAll()
    {
        Scheduled.Clear();
        Host.Current.Files.Delete(FileName);
    }

    static List<LocalNotification> Read()
    {
        if (Host.Current.Files.Read(FileName) is not { } text) return [];
        try
        {
            // A file holding just "null" gives an empty list, and null elements are dropped, so
            // StatusOf can read Id from each entry.
            return [.. JsonSerializer.Deserialize(text, Json.Default.Schedule)?.OfType<LocalNotification>() ?? []];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(List<LocalNotification>), TypeInfoPropertyName = "Schedule")]
    sealed partial class Json : JsonSerializerContext;
}
