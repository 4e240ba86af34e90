namespace Zevo.Game.Meta.Races.Screens;

/// <summary>A track on which every runner of a race is a badge.</summary>
public sealed class RacePopupProgressBar : Component, IPressHandler
{
    const float SlideSeconds = 1;

    public required IReadOnlyList<RacePopupProgressBadge> racePopupProgressBadges;
    public required SceneObject initialPosition, endPosition;
    public bool canOpenRaceInfo;

    public void UpdateBadges(IReadOnlyList<RaceRunnerProgress> standings, int totalLevels)
    {
        foreach (var (position, (runner, spot)) in Spread(standings, totalLevels).Index())
        {
            var badge = racePopupProgressBadges[position];
            badge.Setup(runner.IsPlayer, position);
            Slide(badge.Badge, spot);
            badge.Object.SiblingIndex = 0;
        }

        racePopupProgressBadges.FirstOrDefault(badge => badge.IsPlayer)?.Object.SiblingIndex = int.MaxValue;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!canOpenRaceInfo || RaceManager.Instance.ActiveRace is not { } race) return;

        race.OpenRaceInfoPopup();
        LevelFlag.PressedAnyFeature.Set();
    }

    /// <summary>Each runner's share of the track. Those on the same level are fanned out round it, the first in front.</summary>
    static IEnumerable<(RaceRunner Runner, float Spot)> Spread(IReadOnlyList<RaceRunnerProgress> standings, int totalLevels)
    {
        var groups = standings.GroupBy(entry => entry.RaceRunner.CompletedLevels).ToList();
        var reach = 1f / totalLevels / Math.Min(groups.Count, 2);
        return groups.SelectMany(group =>
            group.Select((entry, place) => (entry.RaceRunner, entry.Progress + reach - 2 * reach * place / group.Count())));
    }

    // The ends are read at every step, because a popup's track grows while its badges slide.
    void Slide(SceneObject badge, float spot)
    {
        badge.KillTweens();
        Place(0);
        badge.TweenValue(0, spot, SlideSeconds, Place).Ease(Ease.OutCirc);

        void Place(float share) => badge.Position = badge.Position with { X = XAt(share) };
    }

    float XAt(float share) => CorvaneUtils.Remap(share, 0, 1, initialPosition.Position.X, endPosition.Position.X);
}
