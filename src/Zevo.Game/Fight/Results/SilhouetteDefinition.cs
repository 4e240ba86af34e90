namespace Zevo.Game.Fight.Results;

/// <summary>A dino to look forward to: its black shape fills with colour, a little more at each result.</summary>
public sealed record SilhouetteDefinition(float percentPerWin, Picture colorSilhouette, Picture blackSilhouette)
{
    const string IndexKey = "silhoutte";
    const string PercentKey = "unlockPercent";

    public static int SavedIndex => Math.Max(Preferences.GetInt(IndexKey), 0);

    public static float SavedPercent
    {
        get => Math.Clamp(Preferences.GetFloat(PercentKey), 0, 100);
        set => Preferences.SetFloat(PercentKey, value);
    }

    public static void MoveOnToNext()
    {
        Preferences.Delete(PercentKey);
        Preferences.SetInt(IndexKey, SavedIndex + 1);
    }
}
