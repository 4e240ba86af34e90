/*
 * Moves a chicken between random points near it and pays once on contact. OnStart hides it if its
 * CollectedFlag says it was eaten in this level; otherwise it starts a chain in which each Wander
 * schedules the next. Being eaten sets the flag, cancels the chain and destroys the object.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>Wanders about the city until the player walks into it, and pays for being eaten.</summary>
public sealed class OpenWorldMapChicken : Component
{
    public const string CHICKEN_ATE_KEY = "chicken_ate_open_world_map";
    public const string LEVEL_PREF = "chicken_level_ate_open_world_map";

    const float WalkingSpeed = 0.1f;

    public required Agent agent;
    public required Animator anim;
    public required ITemplate<ParticleSystem> collectVFXPrefab, extraCoinsVFXPrefab, extraGemsVFXPrefab;
    public float amount = 10;

    bool consumed;
    string chickenID = "";

    CollectedFlag Eaten => new(CHICKEN_ATE_KEY + chickenID, LEVEL_PREF + chickenID);

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    protected override void OnStart()
    {
        // Sibling 3 in city X becomes 3X. This has to be set before Eaten is read, which builds
        // its keys from it.
        chickenID = $"{Object.SiblingIndex}{Object.GetInParents<OpenWorldCity>().ID}";
        if (Eaten.Recall()) Object.Active = false;
        else WanderAfter(Dice.Rules.Value());
    }

    protected override void OnFrame() => anim.SetBool("Move", agent.Velocity.Length() >= WalkingSpeed);

    protected override void OnContactEnter(Collider other)
    {
        if (consumed) return;

        consumed = true;
        Eaten.Set();
        // The pending step would otherwise still come due after the chicken is destroyed.
        UpdateService.Instance.CancelAction(Wander);
        collectVFXPrefab.PlayAt(Object.Position);
        CityCurrency.Pick(extraCoinsVFXPrefab, extraGemsVFXPrefab).PlayAt(Object.Position);
        CityCurrency.Wallet.Add(amount);
        Haptics.Play(Impact.Light);
        Object.Destroy();
    }

    void WanderAfter(float seconds) => UpdateService.Later(seconds, Wander);

    void Wander()
    {
        // A disabled chicken skips the move but still plans its next step, so Activate has nothing
        // to restart.
        if (Enabled) agent.Destination = Object.Position + Dice.Rules.InDisc().OnGround * Dice.Rules.Range(1f, 2f);
        WanderAfter(Dice.Rules.Range(2f, 5f));
    }
}
