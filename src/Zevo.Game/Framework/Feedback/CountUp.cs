namespace Zevo.Game.Framework.Feedback;

/// <summary>Runs the number in a label up, or down, to each new value.</summary>
public sealed class CountUp(Label label, string prefix = "", string suffix = "")
{
    const float UsualSeconds = 0.5f;

    Routine? counting;

    public int Shown { get; private set; }

    public void Set(int value)
    {
        counting?.Kill();
        Show(value);
    }

    /// <summary>Counts on from the number shown now. A label that is not active takes the value at once.</summary>
    public void To(int value, float seconds = UsualSeconds)
    {
        counting?.Kill();
        if (label.Object.IsActiveInScene) counting = Scheduler.Current.Start(Count(Shown, value, seconds));
        else Show(value);
    }

    // Not the label's own routine: hiding the label in mid-count must not leave a wrong number in it.
    IEnumerator<Wait> Count(int from, int to, float seconds)
    {
        for (var t = 0f; t < 1 && label.IsAlive; t += Time.Delta / seconds)
        {
            Show((int)double.Lerp(from, to, t));
            yield return Wait.Frame;
        }

        Show(to);
    }

    void Show(int value) => label.SetNumber(Shown = value, prefix, suffix);
}
