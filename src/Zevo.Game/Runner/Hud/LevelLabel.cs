/*
 * Writes the title once at start, as a fixed text for bonus data and from ShownLevel otherwise.
 */
namespace Zevo.Game.Runner.Hud;

/// <summary>The level's title.</summary>
public sealed class LevelLabel : Component
{
    public required Label levelLabel;

    protected override void OnStart() =>
        levelLabel.Text = Gameplay.instance.currentLevelDifinition.IsBonus ? "BONUS LEVEL" : $"LEVEL {Gameplay.ShownLevel}";
}
