namespace Zevo.Pilot.Playing;

/// <summary>What kind of player the pilot is.</summary>
public sealed record Style
{
    /// <summary>An ordinary person: reacts late, misses things, and takes a video now and then.</summary>
    public static Style Casual { get; } = new()
    {
        Name = "casual",
        ReadingSeconds = 0.8f,
        ReactionSeconds = 0.35f,
        Foresight = 9,
        Agility = 1,
        Carelessness = 0.18f,
        Appetite = 0.4f,
        Plans = false,
    };

    public static Style Skilled { get; } = new()
    {
        Name = "skilled",
        ReadingSeconds = 0.4f,
        ReactionSeconds = 0.1f,
        Foresight = 20,
        Agility = 2,
        Carelessness = 0,
        Appetite = 1,
        Plans = true,
    };

    public static IReadOnlyList<Style> All { get; } = [Casual, Skilled];

    public required string Name { get; init; }

    /// <summary>How long a new screen is looked at before anything is done on it.</summary>
    public required float ReadingSeconds { get; init; }

    /// <summary>How long a course down the track is held before it is thought over.</summary>
    public required float ReactionSeconds { get; init; }

    /// <summary>How many units of the track ahead are minded.</summary>
    public required int Foresight { get; init; }

    /// <summary>The most half-lanes that are crossed in a unit of track.</summary>
    public required int Agility { get; init; }

    /// <summary>The chance that a thing on the track is overlooked, or a gate misread.</summary>
    public required float Carelessness { get; init; }

    /// <summary>The chance that an offer which costs a ticket or a video is wanted.</summary>
    public required float Appetite { get; init; }

    /// <summary>Whether it times the roulette, joins every race, and buys no dino that is too weak to matter.</summary>
    public required bool Plans { get; init; }

    /// <summary>Without, it takes what is free and spends its tickets, and clicks away a video that it blunders into.</summary>
    public bool WatchesVideos { get; init; } = true;

    public static Style Named(string name) => All.Single(style => style.Name == name);
}
