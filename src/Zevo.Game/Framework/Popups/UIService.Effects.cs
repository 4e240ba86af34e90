/*
 * Both fades run as routines over the one fadeMask and raise their event after the last step. A
 * level change starts with the screen covered and clears it.
 */
namespace Zevo.Game.Framework.Popups;

public sealed partial class UIService
{
    public required Graphic fadeMask;
    public required float fadeTime;
    public required ParticleSystem confetti;

    public event Action? OnFadeOutCompleted, OnFadeInCompleted;

    /// <summary>Covers the screen, and leaves it covered.</summary>
    public void StartFadeIn() => StartRoutine(Fade(from: 0, to: 1, () => OnFadeInCompleted?.Invoke()));

    /// <summary>Covers the screen at once, and uncovers it.</summary>
    public void StartFadeOut() => StartRoutine(Fade(from: 1, to: 0, () => OnFadeOutCompleted?.Invoke()));

    public void OnLevelChanged() => StartFadeOut();

    public void PlayUIConfetti() => confetti.Play();

    public void StopPlayingUIConfetti() => confetti.Stop();

    IEnumerator<Wait> Fade(float from, float to, Action completed)
    {
        fadeMask.Object.SiblingIndex = int.MaxValue;
        // Here t is the share of fadeTime gone: with a fadeTime of 0.5 and frames of 0.125, it
        // draws 0, 0.25, 0.5 and 0.75.
        for (var t = 0f; t < 1; t += Time.Delta / fadeTime)
        {
            fadeMask.Object.Active = true;
            fadeMask.Alpha = Maths.Lerp(from, to, t);
            yield return Wait.Frame;
        }

        // The loop ends before drawing t = 1, so the exact end value is set here.
        fadeMask.Alpha = to;
        fadeMask.Object.Active = to > 0;
        completed();
    }
}
