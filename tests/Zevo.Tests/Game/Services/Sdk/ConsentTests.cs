using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services.Sdk;

public sealed class ConsentTests
{
    // Without a back end the stand-in accepts everything at once, so a step that is asked answers yes.
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("QLGDPR", false, true)]
    [InlineData("QLConsentPrompt", false, true)]
    [InlineData("QLATTPrePopup", true, true)]
    [InlineData("QLATT", true, false)]
    [InlineData("QLTrackingPrompt", true, false)]
    public void A_step_that_is_switched_off_asks_nothing_and_the_services_start_after_it(
        string? switchedOff, bool isGdprAccepted, bool isAttCompliant)
    {
        using var game = new TestGame();
        var completions = 0;
        QLUserConsent.OnComplete += () => completions++;
        if (switchedOff is not null) game.SetRemote(switchedOff, false);
        game.InBareScene();
        game.RunUntil(() => ZevoAdsManager.Instance.IsVideoRewardAvailable, atMostSeconds: 1);

        Assert.Equal(1, completions);
        Assert.Equal((QLGDPRStatus.All(isGdprAccepted), isAttCompliant), (QLUserConsent.GdprStatus, QLUserConsent.IsAttCompliant));
        Assert.Equal(isGdprAccepted && isAttCompliant, ((StandInAds)game.World.Require<IAdMediation>()).Consent?.HasUserConsent);
        Assert.True(QLDesignAnalytics.Instance.IsInitialized() && QLAttribution.Instance.IsInitialized());
        // The SDK always finishes; only the tracking endpoint, which needs analytics consent, may fail it.
        Assert.Equal((1f, isGdprAccepted), (QLMain.Instance.Progress, QuillonSDK.IsInitialized));
    }
}
