using System.Globalization;

namespace Zevo.Game.Runner.Levels;

/// <summary>Draws a track for a level that names none, avoiding those that were played lately.</summary>
public static class LevelPool
{
    public const string Key = "prevLvlIndex";

    const int SeedOffset = 6;

    /// <summary>The same for the same level until <see cref="Remember"/> is called, so a replay has the same track.</summary>
    public static int Draw(int poolSize, int currentLevel)
    {
        var recent = Recent();
        if (recent.Count > 0 && recent.Count >= poolSize - 2)
        {
            recent = [recent[^1]];
            Preferences.SetString(Key, $",{recent[0]}");
        }

        var index = new Dice(currentLevel + SeedOffset).Range(1, poolSize);
        while (recent.Contains(index)) index = (index + 1) % poolSize;
        return index;
    }

    public static void Remember(int index) => Preferences.SetString(Key, $"{Preferences.GetString(Key)},{index}");

    static List<int> Recent() =>
    [
        .. Preferences.GetString(Key).Split(',')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var index) ? index : -1)
            .Where(index => index >= 0),
    ];
}
