namespace Zevo.Game.OpenWorld.City;

/// <summary>Remembers that a pickup was taken in this level. Only a city that can be entered at will needs to.</summary>
sealed class CollectedFlag(string flagKey, string levelKey)
{
    /// <summary>Forgets what was taken in another level, and tells whether the pickup is still gone.</summary>
    public bool Recall()
    {
        if (!NewOpenWorldManager.IsOptionalOpenWorldEnabled) return false;

        var level = GameManager.Instance.CurrentLevel;
        if (Preferences.GetInt(levelKey) != level)
        {
            Preferences.SetFlag(flagKey, false);
            Preferences.SetInt(levelKey, level);
        }

        return Preferences.GetFlag(flagKey);
    }

    public void Set()
    {
        if (NewOpenWorldManager.IsOptionalOpenWorldEnabled) Preferences.SetFlag(flagKey);
    }
}
