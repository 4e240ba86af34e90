/*
 * Turns a control's press and interactable events into squash and colour, scaling only the body
 * and painting only the slab, if there is one.
 */
namespace Zevo.Content.Art.Interface;

/// <summary>Squashes a control's body under the finger, and greys its slab while it is not interactable.</summary>
public sealed class ButtonSkin(Control control, SceneObject body, Slab? slab, Tone tone) : Component
{
    static readonly Vector3 Squashed = new(0.96f, 0.88f, 1);

    /// <summary>
    /// The initialiser fills the backing field without running the setter, so the first paint waits
    /// for OnCreate.
    /// </summary>
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Repaint(control.Interactable);
        }
    } = tone;

    protected override void OnCreate()
    {
        WhileAlive(() => control.PressedChanged += Squash, () => control.PressedChanged -= Squash);
        WhileAlive(() => control.InteractableChanged += Repaint, () => control.InteractableChanged -= Repaint);
        Repaint(control.Interactable);
    }

    /// <summary>
    /// A tone set while the control is not interactable is kept but shows as grey until it is
    /// interactable again.
    /// </summary>
    void Repaint(bool isInteractable) => slab?.Paint(isInteractable ? Tone : Tone.Grey);

    void Squash(bool isPressed)
    {
        // A release tween lasts 0.45 seconds; left running, it would pull a quick second press
        // back out of its squash.
        body.KillTweens();
        if (isPressed) body.LocalScale = Squashed;
        else body.ScaleTo(1, 0.45f).Ease(Ease.OutElastic).InRealTime();
    }
}
