namespace Zevo.Tests;

public sealed partial class TestGame
{
    public const int HatLevel = 3, CatapultLevel = 4, GoldenDinoLevel = 6, MeatLevel = 7;

    /// <summary>Starts a leader of level 4 on a track with only the level's feature: 20 along, on the right.</summary>
    public TestGame BeforeFeature(int level, int tickets = 0)
    {
        Preferences.SetInt(SkipitsManager.Key, tickets);
        return OnTrack(Layout("20 . . . feature ."), leaderLevel: 4, level);
    }

    /// <summary>Keeps to a lane on the feature's side until something has happened.</summary>
    public void SteerIntoFeature(Func<bool> until, float x = 1.25f) => Steer(_ => x, until, atMostSeconds: 6);
}
