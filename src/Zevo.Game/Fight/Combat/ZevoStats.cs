namespace Zevo.Game.Fight.Combat;

/// <summary>How a dino of one level fights.</summary>
/// <param name="ats">Seconds between two attacks.</param>
public readonly record struct ZevoStats(float hp, float damage, float ats);

/// <summary>The stats of one kind of dino: a row for each level from 1 up.</summary>
/// <param name="bossDefinition">A boss stops growing at the last row; the others go on in flat steps.</param>
public sealed record ZevoStatsDefinition(IReadOnlyList<ZevoStats> zevoStats, bool bossDefinition)
{
    const float HpPerExtraLevel = 2500;
    const float DamagePerExtraLevel = 1000;

    public ZevoStats ForLevel(int level)
    {
        var row = zevoStats[Math.Clamp(level, 1, zevoStats.Count) - 1];
        var extraLevels = bossDefinition || level <= zevoStats.Count ? 0 : level - zevoStats.Count;
        return row with { hp = row.hp + extraLevels * HpPerExtraLevel, damage = row.damage + extraLevels * DamagePerExtraLevel };
    }
}
