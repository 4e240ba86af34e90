/*
 * Turns a tap into one OnClaimed call: it subscribes at start and unsubscribes before raising the
 * event, so further taps do nothing until Bind is called again.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The button that claims a quest or an achievement, once.</summary>
public sealed class QuestTaskCTAClaim : Component
{
    const float WiggleDelay = 1, RestSeconds = 0.15f, PunchSeconds = 0.25f, PunchDegrees = 5;
    const int PunchSwings = 6;

    public required Button claimButton;
    public bool wiggle;

    public event Action? OnClaimed;

    public void Bind() => claimButton.Clicked += Claim;

    public void Unbind() => claimButton.Clicked -= Claim;

    protected override void OnStart()
    {
        Bind();
        if (wiggle) Wiggle();
    }

    void Claim()
    {
        Unbind();
        OnClaimed?.Invoke();
    }

    /// <summary>
    /// One round lasts 0.15 + 0.25 + 0.25 + 0.15 = 0.8 s, apart from WiggleDelay.
    /// </summary>
    void Wiggle() => this.Sequence().Pause(RestSeconds).Then(Punch()).Then(Punch()).Pause(RestSeconds).Delay(WiggleDelay).Loop();

    Tween Punch() => claimButton.Object.PunchRotation(new Vector3(0, 0, PunchDegrees), PunchSeconds, PunchSwings, elasticity: 0);
}
