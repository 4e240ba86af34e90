using System.Globalization;
using System.Text.Json;

namespace Zevo.Game.Meta.Quests;

/// <summary>
/// Writes the saved record of a period, as the serializer would. Every blow in a fight moves a count and saves the record,
/// so the text round the counts is kept, and made anew only when the quests or the rest of the period change.
/// </summary>
sealed class SavedQuestsText
{
    const string Start = "{\"ActiveQuestData\":[", EntryEnd = "}}";

    // Each quest's entry up to its count, for the quests of the last call.
    readonly List<(string Id, string Head)> entries = [];
    (DateTime Expiry, int Stars, int Index)? rest;
    string tail = "";

    public string Of(List<Quest> quests, DateTime expireTime, int earnedStars, int questsIndex)
    {
        Refresh(quests, (expireTime, earnedStars, questsIndex));
        var length = Start.Length + tail.Length + Math.Max(quests.Count - 1, 0);
        for (var i = 0; i < quests.Count; i++)
        {
            length += entries[i].Head.Length + Digits(quests[i].QuestProgress.CurrentProgress) + EntryEnd.Length;
        }

        return string.Create(length, (quests, this), static (text, state) =>
        {
            var (quests, saved) = state;
            var at = Append(text, 0, Start);
            for (var i = 0; i < quests.Count; i++)
            {
                if (i > 0) text[at++] = ',';
                at = Append(text, at, saved.entries[i].Head);
                var count = quests[i].QuestProgress.CurrentProgress;
                count.TryFormat(text[at..], out var digits, default, CultureInfo.InvariantCulture);
                at = Append(text, at + digits, EntryEnd);
            }

            Append(text, at, saved.tail);
        });
    }

    void Refresh(List<Quest> quests, (DateTime Expiry, int Stars, int Index) period)
    {
        if (rest != period)
        {
            rest = period;
            var empty = new MainQuestsSerializableData([], Preferences.FormatInstant(period.Expiry), period.Stars, period.Index);
            var json = JsonSerializer.Serialize(empty, QuestJson.Default.State);
            Check(json.StartsWith(Start, StringComparison.Ordinal), json);
            tail = json[Start.Length..];
        }

        if (AreTheSame(quests)) return;

        entries.Clear();
        foreach (var quest in quests)
        {
            var json = JsonSerializer.Serialize(new QuestSerializableData(quest.QuestID, new(0)), QuestJson.Default.Entry);
            Check(json.EndsWith("\"CurrentProgress\":0" + EntryEnd, StringComparison.Ordinal), json);
            entries.Add((quest.QuestID, json[..^(EntryEnd.Length + 1)]));
        }
    }

    bool AreTheSame(List<Quest> quests)
    {
        if (entries.Count != quests.Count) return false;

        for (var i = 0; i < quests.Count; i++)
        {
            if (!string.Equals(entries[i].Id, quests[i].QuestID, StringComparison.Ordinal)) return false;
        }

        return true;
    }

    static void Check(bool holds, string json)
    {
        if (!holds) throw new InvalidOperationException($"A quest record no longer has the shape that is written: {json}");
    }

    static int Append(Span<char> text, int at, string part)
    {
        part.CopyTo(text[at..]);
        return at + part.Length;
    }

    // The counts are never below zero.
    static int Digits(int count)
    {
        var digits = 1;
        while ((count /= 10) != 0) digits++;
        return digits;
    }
}
