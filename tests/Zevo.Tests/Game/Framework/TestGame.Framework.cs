using Zevo.Content.Framework;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    /// <summary>Runs until the start-up or a reload is over, and the fade has lifted from the level.</summary>
    public TestGame WaitForLevel()
    {
        RunUntil(() => GameManager.IsLevelInPlay);
        return this;
    }

    public void ReloadLevel()
    {
        var old = Gameplay.instance;
        GameEvents.Dispatch(new ForceReloadLevelEvent());
        RunUntil(() => !old.IsAlive);
        WaitForLevel();
    }

    /// <summary>Quits, moves the wall clock on, and waits for the level again.</summary>
    public TestGame ComeBackAfter(TimeSpan absence)
    {
        Clock.Advance(absence);
        Restart();
        return WaitForLevel();
    }

    public TestGame Announce<T>(int times) where T : GameEvent, new()
    {
        for (var i = 0; i < times; i++) GameEvents.Dispatch(new T());
        return this;
    }

    /// <summary>Clicks each button as soon as it can be clicked, without a pause.</summary>
    public TestGame ClickThrough(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions) ClickWhenReady(caption);
        return this;
    }

    /// <summary>Goes, instead of into the level, to a scene that has the framework's services and what the test adds.</summary>
    public TestGame InBareScene(Action<SceneObject>? build = null)
    {
        RunUntil(() => GameManager.Existing?.startStrategy is not null);
        World.Stage.Load(new Scene("Bare", root =>
        {
            SceneServices.Build(root);
            build?.Invoke(root);
        }));
        Step(2);
        return this;
    }
}
