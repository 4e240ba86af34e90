using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Meta.Hats;

/// <summary>A hat floating over the track. The leader that runs through it puts it on the whole crowd.</summary>
public sealed class SkinTrackSpawner : LeaderTrigger
{
    public required SceneObject skinContainer;

    public SkinDefinition? skin { get; private set; }

    /// <returns>False, and hides, when there is no such hat.</returns>
    public bool SetupFeatureQueue(SkinDefinition? definition)
    {
        skin = SkinsManager.Instance.FindSkin(definition?.ID);
        if (skin is null) HideSkin();
        skin?.SkinPrefab.Instantiate(skinContainer);
        return skin is not null;
    }

    public void HideSkin() => Object.Active = false;

    protected override void OnLeaderEnter(Player player)
    {
        if (skin is null) return;

        Haptics.Play(Impact.Light);
        player.PickUpSkin(skin);
        Object.Destroy();
    }
}
