namespace Zevo.Game.Runner.Themes;

/// <summary>How a level looks: its sky, its fog, the colour of its track and the land around it.</summary>
public sealed record LevelThemeDefinition
{
    public required FogDefinition fogDefinition { get; init; }

    /// <summary>The sky before it gets its two colours, and the light that falls from it.</summary>
    public required Atmosphere gradientSkyBox { get; init; }

    public required Color topColor { get; init; }
    public required Color bottomColor { get; init; }
    public required Color levelColor { get; init; }
    public required float skyboxRotationSpeed { get; init; }

    /// <summary>Put under the level, which it dresses.</summary>
    public required ITemplate<SceneObject> scenery { get; init; }
}

/// <summary>The haze that far things melt into.</summary>
public sealed record FogDefinition(Color fogColor, float density)
{
    // Gates and badges must keep their colours for as long as they can be read.
    const float ClearShare = 0.36f;

    /// <summary>The distance at which nothing shows any more.</summary>
    public float End => 1 / density;

    public float Start => ClearShare * End;
}
