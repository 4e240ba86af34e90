using Zevo.Game.Framework.DebugMenu;
using Zevo.Game.Framework.DebugMenu.Stock;
using Zevo.Game.Meta.Races;

namespace Zevo.Game.Services;

/// <summary>The game's own generic debug page, and the offsets that the game's cameras add.</summary>
public sealed class DebugGenericZevo : GenericPageOwner<DebugGenericZevo>
{
    public override void OnDebugMenuInitializedHandler()
    {
        var page = BeginGenericPage();
        AddLevelJumps(page);
        AddFpsSwitch(page);
    }

    public override void LoadNextLevel()
    {
        base.LoadNextLevel();
        RaceManager.Existing?.ProcessActiveRaceRunners(userWon: true);
        Gameplay.Existing?.SaveLevelIndex();
    }

    /// <summary>Lets the stock camera page set the offsets, which otherwise stay zero.</summary>
    public void Follow(DebugGeneric stock)
    {
        stock.OnMainPositionChanged += offset => MainCameraOffsetPosition = offset;
        stock.OnMainRotationChanged += offset => MainCameraOffsetRotation = offset;
        stock.OnMainFOVChanged += offset => MainCameraOffsetFOV = offset;
    }
}
