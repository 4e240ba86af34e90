/*
 * Checks that quitting at level 2, before the hat and ranking buttons have come, leaves their dots
 * to light at level 9, while quitting a run at level 9 puts both out.
 */
namespace Zevo.Tests.Game.Meta;

public sealed class MenuPanelTests
{
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(9, true, false)]
    public void QuittingPutsOutOnlyTheDotsThatThePlayerHasSeen(int level, bool quitsInMidRun, bool areDotsLit)
    {
        using var game = new TestGame().SavedAt(level).ToMenu();
        if (quitsInMidRun) game.StartRun();

        game.ComeBack(level: 9);

        var (hats, ranking) = (Gameplay.instance.skinsUI.notificationIcon, Gameplay.instance.leaderboardUI.notificationIcon);
        Assert.Equal((areDotsLit, areDotsLit), (game.IsVisible(hats), game.IsVisible(ranking)));
    }
}
