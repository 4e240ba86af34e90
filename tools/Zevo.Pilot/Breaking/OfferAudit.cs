using Zevo.Game.Merge.Upgrades;
using Zevo.Game.OpenWorld.City;

namespace Zevo.Pilot.Breaking;

/// <summary>
/// Fails a rig's game when an offer is granted twice for one request: the request itself is answered again, a double tap
/// is taken for two requests, or a video pays more often than it was watched.
/// </summary>
public sealed class OfferAudit
{
    // Nobody means two things within so few frames.
    const int DoubleTapFrames = 3;

    // These can be bought again at once, so each tap is a request of its own. The city's reward spots pay again for each
    // ticket, as soon as their bubble is back.
    static readonly string[] Repeatable =
    [
        UpgradeUI.RV_UPGRADE_ID, UpgradeUI.RV_INCOME_ID, MergeUI.RV_MELEE_ID, MergeUI.RV_RANGE_ID, "RV_Get_New_Quest",
        OpenWorldMapBuildingCurrencyRV.OPEN_WORLD_RV_ID_PARAM_KEY,
    ];

    readonly Rig rig;
    readonly Dictionary<OfferRequest, (long Frame, Vector2 Finger)> granted = [];
    World? audited;
    int videosWatched, videosPaid;
    string? finding;

    public OfferAudit(Rig rig)
    {
        this.rig = rig;
        rig.Stepped += Check;
        Check();
    }

    public int Grants { get; private set; }

    void Check()
    {
        if (audited != rig.World) Follow(rig.World);
        if (finding is not null) throw new PlayException(finding);
        if (videosPaid > videosWatched) throw new PlayException($"{videosWatched} videos were watched, and {videosPaid} paid");
    }

    void Follow(World world)
    {
        (audited, videosWatched, videosPaid) = (world, 0, 0);
        granted.Clear();
        OfferLedger.Current.Granted += Note;
        world.Require<IAdMediation>().Reported += report => videosWatched += report.Step == AdStep.RewardReceived ? 1 : 0;
    }

    void Note(OfferRequest request)
    {
        var id = request.Offer.Token.AdId;
        var isDoubleTap = granted.Any(earlier => earlier.Key.Offer == request.Offer
            && earlier.Value.Finger == Pointer.Position && Time.Frame - earlier.Value.Frame <= DoubleTapFrames);
        if (granted.ContainsKey(request)) finding ??= $"{id} was granted twice for one request";
        if (isDoubleTap && !Repeatable.Contains(id)) finding ??= $"{id} was granted twice for one double tap";
        if (request.Price == OfferPrice.Video) videosPaid++;
        granted[request] = (Time.Frame, Pointer.Position);
        Grants++;
    }
}
