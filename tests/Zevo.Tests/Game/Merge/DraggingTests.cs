/*
 * Drives the pointer over the merge board and checks where dinos end up, what a sale pays and when
 * the hint hand appears. A test fills slots from a save or an arriving crowd, then drags between
 * slot pixels and reads Seats, the map from slot to dino. Expected slot numbers rest on the
 * placement order: saved dinos keep their slots, and arriving walkers take the first free ones,
 * highest level first.
 */
using Zevo.Content.Merge;
using Zevo.Desktop.StandIns;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Merge;

public sealed class DraggingTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Slot 1 holds an equal walker, so the two become one level 4; slot 7 is free, so the dino
    /// moves. It returns to slot 0 from slot 2, a flier of the same level, from slot 3, a walker of
    /// level 5, and from slot 13, which is still locked.
    /// </summary>
    [Theory]
    [InlineData(1, "1:4 2:3 3:5")]
    [InlineData(7, "1:3 2:3 3:5 7:3")]
    [InlineData(2, "0:3 1:3 2:3 3:5")]
    [InlineData(3, "0:3 1:3 2:3 3:5")]
    [InlineData(13, "0:3 1:3 2:3 3:5")]
    public void ADropMergesMovesOrPutsBack(int target, string expected)
    {
        game.Outages = Outage.AdFill;
        game.WithBoard(Melee(3), Melee(3), Flier(3)).AtMergeBoard(3, Melee(5));
        var merges = 0;
        game.Board.Listen<MergedDinosGameEvent>(() => merges++);

        game.DragDino(0, target);

        Assert.Equal(expected, string.Join(' ', game.Seats.Select(seat => $"{seat.Key}:{seat.Value.Level}")));
        Assert.Equal((target == 1 ? 1 : 0, target == 1), (merges, Preferences.Has("HasMergedDinosThisLevel_003")));
        Assert.Equal(game.Seats.Count, game.Board.allDinos.Count);
        // Catches a dino that is registered to the right slot but was left standing elsewhere.
        Assert.All(game.Board.allDinos, dino =>
            Assert.Equal(dino.mergeableComponent.slot!.Object.Position, dino.Object.Position));
    }

    [Fact]
    public void AHeldDinoStaysUnderThePointerAndAboveTheFloor()
    {
        game.AtMergeBoard(3, Melee(1)).Press(game.Slot(0));
        var dino = game.Board.allDinos[0].Object;

        foreach (var slot in (int[])[3, 5, 10, 15])
        {
            game.MoveTo(game.Slot(slot));
            // The dino trails the pointer, so it gets time to catch up before the two pixel
            // tolerance applies.
            game.Run(0.7f);
            Assert.InRange(Vector2.Distance(PixelAt(dino.Position), game.Finger), 0, 2);
            Assert.True(dino.Position.Y > game.Board.slotsPositions[slot].Object.Position.Y);
        }
    }

    [Fact]
    public void ADinoGrabbedOnItsWayInStaysWhereItIsDropped()
    {
        // ReachBoard returns when the run ends, without waiting for the crowd to settle, so the
        // dino can be caught while still walking.
        game.InLevel(1).ReachBoard(Melee(1)).Run(0.7f);
        var dino = game.Board.allDinos[0];
        game.Press(PixelAt(dino.Object.Position + Vector3.Up * 0.7f));
        Assert.NotNull(game.Board.grabbedZevo);
        game.MoveTo(game.Slot(9));
        game.Release();
        game.SettleOnBoard();

        // Slot 0 is where a lone walker would have gone by itself; any other slot shows that the
        // drop overruled that.
        Assert.NotEqual(0, Assert.Single(game.Seats).Key);
        Assert.Equal(dino.mergeableComponent.slot!.Object.Position, dino.Object.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSellAreaBuysADinoBackWhileItIsOn(bool isOn)
    {
        game.AtMergeBoard(2, Melee(5), Melee(1));
        DebugTerravox.Instance.TrashOn = isOn;
        // Setting the flag is not enough here: the callback has to be invoked for the screen to
        // take it over.
        DebugTerravox.Instance.OnTrashEnable?.Invoke();

        game.Drag(game.Slot(0), Ui.PixelOf(game.MergeScreen.zevoTrash.Object));

        // Rows start at level 1, so index 4 prices the level 5 dino from slot 0.
        Assert.Equal(isOn ? MergeTables.MeleeEconomy.ZevoEconomies[4].sellCost : 0, CoinsManager.Instance.CurrentCoins);
        Assert.Equal((!isOn, isOn ? 1 : 2), (game.Seats.ContainsKey(0), game.Board.allDinos.Count));
    }

    [Fact]
    public void AnIdlePlayerIsShownTheHandUntilATouchOrPlay()
    {
        game.AtMergeBoard(2, Melee(6), Melee(4), Melee(4));
        var hand = Gameplay.instance.mergeOnboardingHandGuide.hand;

        game.RunUntil(() => hand.Active);
        // The two level 4 walkers stand in slots 1 and 2, behind the level 6, and the hand moves
        // from one to the other.
        Assert.InRange(Vector2.Distance(hand.Position.XY, game.Slot(1)), 0, 1);
        game.Run(1.6f);
        Assert.InRange(Vector2.Distance(hand.Position.XY, game.Slot(2)), 0, 1);

        // A touch on an empty slot restarts the idle time: the hand is still hidden 0.1 s before
        // it ends and shows within the next 0.2 s.
        game.Tap(game.Slot(9));
        game.Run(Gameplay.instance.mergeOnboardingHandGuide.idleTime - 0.1f);
        Assert.False(hand.Active);
        game.RunUntil(() => hand.Active, atMostSeconds: 0.2f);

        game.Click(game.MergeScreen.playButton);
        game.Run(2.5f);
        Assert.False(hand.Active);
        Assert.True(MergeOnboardingHandGuide.HasCompletedMergeOnboardingHandGuide);
    }

    [Fact]
    public void TheHintLooksNoFurtherThanTheFirstLevelThatOccursTwice()
    {
        // Level 3 occurs twice, but as a walker and a flier, which cannot merge. The search ends
        // there, so the two level 5 walkers give no hint.
        game.WithBoard(Melee(3), Flier(3)).AtMergeBoard(1, Melee(5), Melee(5)).Run(2);

        Assert.Null(game.Board.FindPair());
        Assert.False(Gameplay.instance.mergeOnboardingHandGuide.hand.Active);
    }
}
