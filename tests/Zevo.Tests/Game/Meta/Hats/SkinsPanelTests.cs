/*
 * Works the hat panel by clicks and checks its button, the states of its cells, unlocking, the dot
 * and the preview. Panel and Cells are looked up through the running game on each use, so a level
 * must be loaded before either is read. OpenAt loads the level and opens the panel for the tests
 * that need its cells.
 */
using static Zevo.Game.Meta.Hats.SkinItemState;

namespace Zevo.Tests.Game.Meta.Hats;

public sealed class SkinsPanelTests : IDisposable
{
    readonly TestGame game = new();

    static SkinsUI Panel => Gameplay.instance.skinsUI;

    static List<SkinItem> Cells => Panel.allSkinItems;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Level 3 is too early for the button, and level 5 is late enough but a bonus level.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheButtonComesAtItsLevelButNotOnBonusLevels(int level, bool isThere)
    {
        game.InLevel(level).Run(2);
        Assert.Equal(isThere, game.CanClick(Panel.skinButton));
    }

    [Fact]
    public void AHatIsLockedUntilItsLevelIsPassed()
    {
        OpenAt(9);
        // The third hat belongs to level 9, and standing on that level is not enough: it has to be
        // passed.
        Assert.Equal([OWNED, VIDEOREWARD, LOCKED], Cells[..3].Select(cell => cell.currentState));
        Assert.False(Gameplay.instance.upgradeUI.UIActive);

        game.Click(Cells[2].button);
        Assert.True(game.Shows("Unlock at Level 9"));
    }

    [Fact]
    public void AHatThatNoLevelHasIsLockedWithoutAMessage()
    {
        OpenAt(9);
        // The cell stays while its hat leaves the manager's list. It stood at VIDEOREWARD when the
        // panel opened, so LOCKED below shows that its state was worked out again.
        SkinsManager.Instance.allHatSkins = [Cells[0].skin];
        CoinsManager.Instance.AddCoins(1);
        game.Click(Cells[1].button);

        Assert.Equal(LOCKED, Cells[1].currentState);
        Assert.Empty(game.Running<MergeButtonMessageFeedback>());
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void ATicketOrAWholeVideoUnlocksAHatAndPutsItOn(int tickets, bool watched, bool isWorn)
    {
        Preferences.SetInt(SkipitsManager.Key, tickets);
        OpenAt(4);
        game.Click(Cells[1].button);
        // A ticket has already paid with the click, so then there is no video to end.
        if (watched) game.WatchVideo();
        else if (tickets == 0) game.CloseVideoEarly();

        var worn = Cells[isWorn ? 1 : 0];
        Assert.Equal([worn], Cells.Where(cell => cell.selectedState.Active));
        Assert.Equal((worn.skin, worn.skin), (Panel.zevo.view.WornSkin, game.Player.CurrentZevo.view.WornSkin));

        game.Click(Panel.closeButton);
        game.Run(1);
        Assert.True(game.CanClick(Gameplay.instance.upgradeUI.playButton) && game.CanClick(Panel.skinButton));
        Assert.Equal(0, SkipitsManager.Instance.CurrentSkipits);
        // An unlocking by video is reported whether or not it was watched to the end; one by
        // ticket is not.
        Assert.Equal(1 - tickets, game.DesignEvents($"RV_unlock_skin:Hat-{Cells[1].skin.ID}").Count);
        Assert.Equal(1 - tickets, game.DesignEvents("ConversionRate_RV:RV_unlock_skin").Count);
    }

    /// <summary>
    /// A missing count lights the dot and ends as 0. From 2 the count moves on to 3, and from 4 it
    /// starts again at 0, with the dot out both times.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0)]
    [InlineData(4, false, 0)]
    [InlineData(2, false, 3)]
    public void TheDotComesEverySoOftenAndQuittingStartsItsCountAgain(int? stored, bool shows, int afterQuitting)
    {
        if (stored is { } count) Preferences.SetInt(SkinsUI.SKINS_NOTIFICATION_KEY, count);
        game.InLevel(4).Run(1);
        Assert.Equal(shows, Panel.notificationIcon.Active);

        game.Restart();
        Assert.Equal(afterQuitting, Preferences.GetInt(SkinsUI.SKINS_NOTIFICATION_KEY, -1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePreviewEndsWithTheMenuOrWithThePanel(bool runs)
    {
        game.InLevel(4).Run(1);
        // The local keeps the panel within reach after its object is destroyed.
        var panel = Panel;
        Assert.NotNull(panel.zevoViewCamera.Target);

        if (runs) game.StartRun();
        else panel.Object.Destroy();
        game.Step();
        Assert.Equal((null, null), (panel.zevoViewCamera.Target, panel.topView.Picture));
    }

    void OpenAt(int level)
    {
        game.InLevel(level).Run(2);
        game.Click(Panel.skinButton);
        game.Run(0.6f);
    }
}
