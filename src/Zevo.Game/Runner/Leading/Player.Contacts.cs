/*
 * Decides what happens when the leader touches something during a run. OnContactEnter sorts the
 * contact into food, a kickable dino, another dino or an obstacle, and the outcome is a level-up,
 * a kick, a new follower, a purchase or damage. Purchases go through BuyOnTheRun, which may hold
 * the run until the offer is answered.
 */
using Zevo.Game.Runner.Features;
using Zevo.Game.Runner.Track;
using Zevo.Game.Runner.Track.Obstacles;
using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Game.Runner.Leading;

public sealed partial class Player
{
    const float KickBoost = 4.3f;

    /// <summary>
    /// Kept so that a new kick can kill the running boost, and a video pause can complete it before
    /// storing the speed.
    /// </summary>
    Tween? speedKickTweenFeedback;

    public void ProcessGrabbedZevo(Zevo dino) => Grab(dino, levelsUp: DebugTerravox.Instance.LevelUpOnGrabZevo);

    public void WatchRewardAd(Action<bool> onComplete) => GoldenTrackZevo.Offer.WatchVideo(this, onComplete);

    /// <summary>Pays for what the leader has run into: with a ticket in passing, or with a video that holds the run.</summary>
    public void BuyOnTheRun(RewardedOffer offer, IMortal seller, Action grant)
    {
        if (RewardedOffer.IsVideoPending) return;

        var resume = offer.Price == OfferPrice.Video ? PauseForVideo() : null;
        offer.MarkShown();
        offer.Request(seller, isPaid =>
        {
            // The run resumes whether or not the offer was paid, and before the grant: a dino
            // grabbed during the pause would copy the leader's near-zero speed.
            resume?.Invoke();
            if (isPaid) grant();
        });
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!IsOnTheRun) return;

        var touched = other.Object;
        if (touched.Find<Food>() is { IsEaten: false } food) Eat(food);
        if (touched.FindInParents<KickeableZevo>() is { isBoss: false } kickable)
        {
            // Returning here keeps a kickable dino from also being grabbed or doing damage.
            Kick(kickable);
            return;
        }

        if (touched.FindInParents<Zevo>() is { } dino && !crowdController.allDinos.Contains(dino)) Meet(dino);
        // The flag is read after Meet, so damage just taken from a dino counts here too.
        if (touched.FindInParents<Obstacle>() is { } obstacle && !invincible) RunInto(obstacle);
    }

    void Eat(Food food)
    {
        LevelUp();
        food.Eat();
        Haptics.Play(Impact.Light);
        View.EatParticle();
        GameEvents.Dispatch(new ChickenEatenGameEvent());
    }

    void Meet(Zevo dino)
    {
        if (dino.isGolden) Hire(dino);
        else if (CurrentZevo.Level >= dino.Level) ProcessGrabbedZevo(dino);
        else if (!invincible) RunInto(dino);
    }

    void Hire(Zevo golden)
    {
        if (golden.Object.Find<GoldenTrackZevo>() is { HasTriggerTheAd: true }) return;

        BuyOnTheRun(GoldenTrackZevo.Offer, this, () => Grab(golden, levelsUp: false));
    }

    void Grab(Zevo dino, bool levelsUp)
    {
        // A dino that already follows stops here, so it cannot give a second level or event.
        if (!crowdController.GrabZevo(dino)) return;

        dino.view.GrabParticle();
        Haptics.Play(Impact.Light);
        if (levelsUp) LevelUp();
        GameEvents.Dispatch(new ZevoFollowersCountGameEvent());
        dino.view.EquipCurrentSkin();
        OnGrabZevo?.Invoke(dino);
    }

    void RunInto(Zevo stronger)
    {
        stronger.view.Roar();
        stronger.wanderComponent.Unbind();
        stronger.walker.Enabled = false;
        stronger.Object.Forward = -Object.Forward;
        Damage();
    }

    void RunInto(Obstacle obstacle)
    {
        Damage();
        obstacle.TriggerEffect();
    }

    void Kick(KickeableZevo kickable)
    {
        var walker = CurrentZevo.walker;
        speedKickTweenFeedback?.Kill();
        runnerInput.speedParticles.Play();
        // The target builds on the base speed, not the current one, so kicks do not stack: a base
        // of 6 rises to 10.3 and returns to 6 on completion.
        speedKickTweenFeedback = this
            .TweenValue(() => walker.speed, runnerInput.speed + KickBoost, 0.4f, speed => walker.speed = speed)
            .OnComplete(() =>
            {
                runnerInput.speedParticles.Stop();
                walker.speed = runnerInput.speed;
            });

        var side = Dice.Cosmetic.Range(0, 100) <= 50 ? Vector3.Left : Vector3.Right;
        kickable.Kick(Object.Position + side * 3 + Vector3.Down, jumpPower: 2, duration: 0.7f, Impact.Light);
        View.EatParticle();
    }
}
