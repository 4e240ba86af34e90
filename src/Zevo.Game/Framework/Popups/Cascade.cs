namespace Zevo.Game.Framework.Popups;

/// <summary>Brings in the parts of a list one after the other.</summary>
static class Cascade
{
    public static void Hide(IEnumerable<CanvasGroup> groups)
    {
        foreach (var group in groups)
        {
            group.KillTweens();
            group.Alpha = 0;
        }
    }

    public static void FadeIn(IEnumerable<CanvasGroup> groups, float secondsEach)
    {
        Hide(groups);
        foreach (var (index, group) in groups.Index()) group.FadeTo(1, secondsEach).Delay(index * secondsEach);
    }
}
