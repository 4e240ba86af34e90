using System.Globalization;
using System.Text.Json;

namespace Zevo.Game.Meta.Achievements;

/// <summary>
/// Writes the saved record of the achievements, as the serializer would. Each attack in a fight moves a count and saves
/// the record, so every entry keeps its text after the count, and only the counts are written anew.
/// </summary>
static class SavedAchievementsText
{
    const string Start = "{\"AllAchievements\":[", End = "]}", EntryStart = "{\"QuestProgressData\":{\"CurrentProgress\":";

    /// <param name="haveFlagsChanged">Set when an achievement has been unlocked or claimed since the last call.</param>
    public static string Of(List<GameAchievement> achievements, out bool haveFlagsChanged)
    {
        haveFlagsChanged = false;
        var length = Start.Length + End.Length + Math.Max(achievements.Count - 1, 0);
        foreach (var each in achievements)
        {
            var tail = each.SavedTail(ref haveFlagsChanged);
            length += EntryStart.Length + Digits(each.QuestProgress.CurrentProgress) + tail.Length;
        }

        return string.Create(length, achievements, static (text, achievements) =>
        {
            var (at, asked) = (Append(text, 0, Start), false);
            for (var i = 0; i < achievements.Count; i++)
            {
                if (i > 0) text[at++] = ',';
                at = Append(text, at, EntryStart);
                var count = achievements[i].QuestProgress.CurrentProgress;
                count.TryFormat(text[at..], out var digits, default, CultureInfo.InvariantCulture);
                at = Append(text, at + digits, achievements[i].SavedTail(ref asked));
            }

            Append(text, at, End);
        });
    }

    /// <summary>The serialized entry after its count.</summary>
    public static string TailOf(AchievementData entry)
    {
        var json = JsonSerializer.Serialize(entry with { QuestProgressData = new(0) }, AchievementJson.Default.Entry);
        if (!json.StartsWith(EntryStart + "0", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"An achievement's entry no longer begins with its count: {json}");
        }

        return json[(EntryStart.Length + 1)..];
    }

    static int Append(Span<char> text, int at, string part)
    {
        part.CopyTo(text[at..]);
        return at + part.Length;
    }

    static int Digits(int count)
    {
        var digits = count < 0 ? 2 : 1;
        while ((count /= 10) != 0) digits++;
        return digits;
    }
}
