/*
 * Plays short substitute tracks that end in a podium and checks the win as well as the dinos along
 * the kicking stretch. The win is followed through the GameOverBonus event first and the popup
 * after it, because the popup only appears some time later.
 */
using Zevo.Content.Runner.Track;
using Zevo.Game.Fight.Results;
using Zevo.Game.Runner.Track.Bonus;

namespace Zevo.Tests.Game.Runner.Track;

public class BonusEndTests
{
    [Theory]
    [InlineData(TrackEnd.Podium, 1)]
    [InlineData(TrackEnd.KickingPodium, 1)]
    [InlineData(TrackEnd.KickingPodium, 30)]
    public void TheLeaderWinsUnharmedOnThePodium(TrackEnd kind, int leaderLevel)
    {
        using var game = new TestGame().OnTrack(TestGame.Layout("20 . . kick . ."), leaderLevel, end: kind);
        var (end, wins) = (game.OnTheTrack<BonusEnd>().Single(), 0);
        Gameplay.instance.GameOverBonus += () => wins++;
        // Lane 2 passes beside the thing in the middle lane, so the leader's level and the number
        // of dinos must come out unchanged.
        game.RunTo(90, x: 2);
        game.RunUntil(() => wins > 0);
        game.RunUntil(() => game.Running<WinZevoPopup>().Any(), atMostSeconds: 2.1f);

        Assert.Equal((1, leaderLevel, 1), (wins, game.LeaderLevel, game.Player.allDinos.Count));
        Near.Equal(end.zevoPosition.Position, game.Player.Object.Position);
        if (end is BonusKickeableEnd { finalBossZevo: var boss })
        {
            // On the kicking podium the boss has to end up well beyond the place where the leader
            // stands.
            Assert.True(boss.Object.Position.Z > end.zevoPosition.Position.Z + 20);
        }
    }

    /// <summary>
    /// The four final dinos have the leader's level minus 3, 2, 1 and 0, but at least 1: leader 6
    /// gives 3, 4, 5, 6, and leader 2 gives 1, 1, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 3, 4, 5, 6 }, 4)]
    [InlineData(2, new[] { 1, 1, 1, 2 }, 1)]
    public void TheKickingStretchClimbsToTheLeadersLevel(int leaderLevel, int[] finalLevels, int strongestBefore)
    {
        using var game = new TestGame().OnTrack(TestGame.Layout("20 . . coin . ."), leaderLevel, end: TrackEnd.KickingPodium);
        var end = game.OnTheTrack<BonusKickeableEnd>().Single();

        Assert.Equal(finalLevels, end.finalDinos.Select(dino => dino.zevo.Level));
        Assert.All(end.trackDInos, dino => Assert.InRange(dino.zevo.Level, 1, strongestBefore));
        Assert.Equal(("x1.1", "x2.0"), (end.labels[0].labels[0].Text, end.labels[^1].labels[1].Text));
    }
}
