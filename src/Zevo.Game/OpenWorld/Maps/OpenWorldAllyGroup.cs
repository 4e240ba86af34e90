/*
 * Offers the player a band of extra fighters in return for a rewarded offer. Entering the merge
 * phase makes SetUpOffer either destroy this object or spawn the band into zevoGroup. The army's
 * contact then requests the offer, and Join receives the outcome. Once paid, the fighters pass to
 * FightManager and this object is destroyed.
 */
namespace Zevo.Game.OpenWorld.Maps;

/// <summary>One possible band of allies: for each of them, its level relative to the best dino on the board.</summary>
public sealed record OpenWorldAllyGroupData(IReadOnlyList<int> Levels);

/// <summary>Friendly dinos waiting on the map, who join the army for a ticket or a video.</summary>
public sealed class OpenWorldAllyGroup : ArmyTrigger
{
    const float RingRadius = 1.5f;

    public required IReadOnlyList<OpenWorldAllyGroupData> posibleDinos;
    public required SceneObject View;
    public required ITemplate<OpenWorldAutoZevoSetup> openWorldAutoZevoSetupPrefab;
    public required SceneObject zevoContainer;
    public required SceneObject adIcon, skipitIcon;

    readonly List<Zevo> zevoGroup = [];

    public static AdConversionToken AlliesConversionToken => Offer.Token;

    public static bool ConversionHasBeenShown => Offer.Token.WasShown;

    public static bool AreAlliesEnable =>
        CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.EnableAllyDinos)
        && CorvaneRemoteConfig.GetFloatValue(RemoteKeys.MinLevelAllyDinos) <= Gameplay.ShownLevel;

    public bool OnGroupAdded { get; private set; }

    static RewardedOffer Offer => RewardedOffer.Shared("RV_Allies_Group");

    protected override void OnStart()
    {
        var flow = Gameplay.instance;
        WhileAlive(() => flow.OnEnterMerge += SetUpOffer, () => flow.OnEnterMerge -= SetUpOffer);
        OfferIcons.Follow(this, adIcon, skipitIcon);
    }

    protected override void OnArmyEnter()
    {
        if (OnGroupAdded || zevoGroup.Count == 0) return;

        Offer.MarkShown();
        Offer.Request(this, Join);
    }

    void SetUpOffer()
    {
        Offer.Token.Reset();
        var board = Gameplay.instance.levelInstance.mergeManager.allDinos;
        // An empty board has to be caught here, because Max below throws on an empty sequence.
        if (!ZevoAdsManager.Instance.IsVideoRewardAvailable || !AreAlliesEnable || posibleDinos.Count == 0 || board.Count == 0)
        {
            Object.Destroy();
            return;
        }

        Offer.MarkShown();
        View.Active = true;
        var bestLevel = board.Max(dino => dino.Level);
        var offsets = new Dice(GameManager.Instance.CurrentLevel).Pick(posibleDinos).Levels;
        foreach (var (index, offset) in offsets.Index())
        {
            // With a best level of 10 and offsets of -2 and 0, the allies get levels 8 and 10 and
            // stand on opposite sides of the ring. A sum below 1 is raised to 1 in the setup.
            Spawn(bestLevel + offset, OpenWorldGroupFormationData.OnRing(index, offsets.Count, RingRadius));
        }
    }

    void Spawn(int level, Vector3 place)
    {
        var setup = openWorldAutoZevoSetupPrefab.Instantiate(zevoContainer);
        var ally = setup.zevo;
        ally.isOpenWorldAlly = true;
        ally.colorUpdateComponent.Setup(player: true);
        setup.Setup(Gameplay.instance.player, level, ZevoType.MELEE);
        ally.fightComponent.SetupZevoStats(1);
        ally.Object.At(place).Forward = Vector3.Back;
        // Enabled a frame later, when the dino already stands in its place on the ring.
        UpdateService.Instance.ExecuteActionAfterFrames(1, () => ally.fightComponent.agent.Enabled = true);
        zevoGroup.Add(ally);
    }

    void Join(bool paid)
    {
        // An unpaid answer changes nothing, so the army can come back and ask again. The flag
        // keeps a repeated answer from adding the band twice.
        if (!paid || OnGroupAdded) return;

        OnGroupAdded = true;
        FightManager.instance.AddToPlayerGroup(zevoGroup.ConvertAll(ally => ally.fightComponent));
        Object.Destroy();
    }
}
