namespace Zevo.Game.Meta.Races;

/// <summary>A saved list of race ids. It is empty until <see cref="Init"/> has read it.</summary>
public sealed class RaceIDDatabase(string acknowledgedType)
{
    public List<string> AcknowledgedRaces { get; private set; } = [];

    string Key => "AcknowledgedRacesIDs" + acknowledgedType;

    public void Init() => AcknowledgedRaces = Preferences.GetRecord(Key, RaceJson.Default.ListString) ?? [];

    public bool Holds(string id) => AcknowledgedRaces.Contains(id);

    public void AddRaceID(string id)
    {
        if (!Holds(id)) AcknowledgedRaces.Add(id);
        Preferences.SetRecord(Key, AcknowledgedRaces, RaceJson.Default.ListString);
    }
}
