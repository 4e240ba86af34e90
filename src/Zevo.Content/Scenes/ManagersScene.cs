using Zevo.Content.Framework;
using Zevo.Content.Meta.Quests;
using Zevo.Content.Services;

namespace Zevo.Content.Scenes;

/// <summary>Makes the managers that last until the game quits, and shows the first level's load.</summary>
public static class ManagersScene
{
    public const string Name = "Managers";

    public static Scene Scene { get; } = new(Name, root =>
    {
        root.Add(new UpdateService());
        root.Child(LoadingScreen.Second());

        // They are created in this order.
        var managers = root.Child("Managers").With(new Persistent());
        ServiceTemplates.GameSettings.Instantiate(managers);
        PersistentServices.Build(managers);
        QuestFeature.BuildTrackers(managers);
        ServiceTemplates.LiveOps.Instantiate(managers);
    });
}
