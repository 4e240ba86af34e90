/*
 * Pays the wallet once when something touches the pickup, then hides it. OnStart builds the id
 * from the scene and asks a CollectedFlag whether the pickup was already taken in this level; a
 * contact sets that same flag. The id must therefore exist before Picked is used.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>A coin or a gem that lies in the city's streets.</summary>
public sealed class CoinPickableOpenWorldMap : Component
{
    public const string PICKED_UP_COIN_KEY = "picked_up_coin_open_world_map";
    public const string LEVEL_PREF = "coin_level_pick_up_open_world_map";
    public const string CollectState = "CollectCoin";

    public int amount = 1;
    public required ITemplate<ParticleSystem> collectVFXPrefab, collectVFXGemPrefab;
    public required Animator animator;
    public required SceneObject coinView, gemView;

    bool consumed;

    public string CoinId { get; private set; } = "";

    CollectedFlag Picked => new(PICKED_UP_COIN_KEY + CoinId, LEVEL_PREF + CoinId);

    protected override void OnCreate() => CityCurrency.Show(coinView, gemView);

    protected override void OnStart()
    {
        // Joins positions in the scene tree with the city's ID: child 2 of parent 5 in city X
        // gives 25X. Reordering the objects changes the saved keys.
        CoinId = $"{Object.SiblingIndex}{Object.Parent!.SiblingIndex}{Object.GetInParents<OpenWorldCity>().ID}";
        if (Picked.Recall()) Object.Active = false;
    }

    protected override void OnContactEnter(Collider other)
    {
        // A second contact must not pay again.
        if (consumed) return;

        consumed = true;
        Picked.Set();
        CityCurrency.Pick(collectVFXPrefab, collectVFXGemPrefab).PlayAt(Object.Position);
        animator.CrossFade(CollectState, 0.1f);
        Object.Active = false;
        CityCurrency.Wallet.Add(amount);
        Haptics.Play(Impact.Light);
    }
}
