using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Framework;
using Zevo.Content.OpenWorld;
using Zevo.Content.Meta.Quests;
using Zevo.Content.Runner;

namespace Zevo.Content.Scenes;

/// <summary>The scene that every level is played in. Its features are created in this order.</summary>
public static class LevelScene
{
    public const string Name = "Level";

    public static Scene Scene { get; } = new(Name, root =>
    {
        SceneServices.Build(root, new(Effects.Eat, 4), new(Effects.Grab, 4), new(Effects.GateGood, 1), new(Effects.GateBad, 1));
        QuestFeature.Build(root);
        LevelFlow.Build(root);
        Environments.Build(root);
        MapTemplates.Build(root);
    });
}
