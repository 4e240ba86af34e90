using Zevo.Content.Data;
using Zevo.Game.Runner.Levels;

namespace Zevo.Content.Runner.Layouts;

sealed record TrackFile(float Length, Vector2[] Bends, Vector2 Cut, string[] Rows);

/// <param name="Track">The name of a track file; one is drawn from the pool when there is none.</param>
sealed record LevelEntry(string Theme, int Coins, string? Track = null, LevelBarNodeType Type = LevelBarNodeType.Default);

sealed record BonusEntry(string Track, string Theme, int Coins, int LevelToAppear, bool IsKicking = false);

sealed record FeatureOrder(LevelFeatureType[] First, LevelFeatureType[] Loop);

sealed record LevelsFile(
    LevelEntry[] Main, LevelEntry[] Loop, BonusEntry[] Bonus, BonusEntry[] LoopBonus, string[] Pool,
    int FirstFeatureLevel, FeatureOrder Features, FeatureOrder FeaturesWithMeat);
