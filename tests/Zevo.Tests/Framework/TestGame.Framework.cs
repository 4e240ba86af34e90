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
