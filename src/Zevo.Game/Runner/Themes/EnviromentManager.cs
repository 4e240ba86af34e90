/*
 * Swaps the extra environment on start and again at each OnEnviromentChange, destroying the one
 * before it and placing the new one beside this object, under the same parent.
 */
namespace Zevo.Game.Runner.Themes;

/// <summary>Shows the extra environment that the game's settings ask for, if any.</summary>
public sealed class EnviromentManager : Component
{
    public required IReadOnlyList<ITemplate<SceneObject>> allEnviroments;

    public SceneObject? currentEnviroment { get; private set; }

    protected override void OnStart()
    {
        var settings = DebugTerravox.Instance;
        WhileAlive(
            () => settings.OnEnviromentChange += OnEnviromentChange,
            () => settings.OnEnviromentChange -= OnEnviromentChange);
        OnEnviromentChange();
    }

    void OnEnviromentChange()
    {
        currentEnviroment?.Destroy();
        // An index outside the list gives null instead of throwing, so the old environment goes
        // and nothing takes its place.
        currentEnviroment =
            allEnviroments.ElementAtOrDefault(DebugTerravox.Instance.CurrentEnviroment)?.Instantiate(Object.Parent);
    }
}
