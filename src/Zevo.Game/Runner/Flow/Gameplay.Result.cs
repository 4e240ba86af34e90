using Zevo.Game.Fight.Results;

namespace Zevo.Game.Runner.Flow;

// The result popup, which every level ends in unless it is lost on the track.
public sealed partial class Gameplay
{
    public required IReadOnlyList<SilhouetteDefinition> allSilhouette;

    public SilhouetteDefinition? currentSilhouette => allSilhouette.ElementAtOrDefault(SilhouetteDefinition.SavedIndex);

    public void OpenResultPopup(bool victory) => UIService.Instance.OpenPopup<WinZevoPopup>(WinZevoPopup.Name).SetupView(victory);
}
