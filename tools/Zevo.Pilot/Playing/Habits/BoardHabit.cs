/*
 * Plays the board that is shown before a fight, one small action per call. TryAct is a chain of
 * attempts joined by ||, so a later step runs when the earlier ones found nothing to do: merging,
 * offers, purchases, the book, then the play button. It binds `bought` to the current board first,
 * because TryBuy reads that board and counts against it.
 */
namespace Zevo.Pilot.Playing.Habits;

/// <summary>On the board: merges every pair, takes the offers that it wants, buys what it can, and presses Fight.</summary>
sealed class BoardHabit(Autopilot pilot) : Habit(pilot)
{
    const int BookEvery = 11;

    // Even a rich player tires of tapping.
    const int MostPurchases = 12;

    // A dino this far below the best one adds nothing to a fight.
    const int WidestUsefulGap = 8;

    (MergeManager? Board, int Count) bought;

    public override bool TryAct()
    {
        if (Flow is not { mergeUI: { uiActive: true } screen } flow || flow.cameraFollow.inTransition) return false;
        if (!Rig.CanClick(screen.playButton)) return false;
        if (Pilot.Read("board")) return true;

        var board = flow.Board;
        if (bought.Board != board) bought = (board, 0);
        return TryMerge(board) || TryOffers(board) || TryBuy(screen.meleeButton, board.LowerZevoMeleeLevel)
            || TryBuy(screen.rangeButton, board.LowerZevoRangeLevel)
            || (Gameplay.ShownLevel % BookEvery == 0 && TryClickOnce(screen.zevoBookCollectionButton))
            || Pilot.Read("board-merged") || TryClick(screen.playButton);
    }

    bool TryMerge(MergeManager board)
    {
        var seated = board.slotsPositions.Where(slot => slot is { IsUsable: true, currentZevo: not null }).ToList();
        var pairs =
            from one in seated
            from other in seated
            where one != other && other.currentZevo!.CanMerge(one.currentZevo!)
            orderby one.currentZevo!.zevoComponent.Level
            select (From: one, To: other);

        // A drag that came to nothing, with a big neighbour in the way, is not repeated.
        foreach (var (from, to) in pairs)
        {
            // The target's level is part of the key, so the same two may be tried again once that
            // level has changed.
            if (!Pilot.Memory.Note((from.currentZevo, to.currentZevo, to.currentZevo!.zevoComponent.Level))) continue;

            Pilot.LetGo();
            Rig.Drag(PixelOf(from.Object), PixelOf(to.Object), frames: (int)(Style.ReadingSeconds / 2 / Rig.FrameSeconds));
            Rig.Run(Style.ReactionSeconds);
            return true;
        }

        return false;
    }

    bool TryOffers(MergeManager board)
    {
        var golden = board.goldenSlot;
        var isOnOffer = golden is { HasGotGoldenZevo: false, currentZevo: not null };
        if (isOnOffer && Pilot.Wants(golden) && TapOnce(golden.Object)) return true;

        return board.mergeUnlockableDuo.FirstOrDefault(duo => !duo.Unlocked) is { Object.IsActiveInScene: true } locked
            && Pilot.Wants(locked) && TapOnce(locked.unlockableMergeSlots[0].Object);
    }

    bool TryBuy(MergeButton offer, int level)
    {
        if (!offer.Object.IsActiveInScene) return false;

        // Recorded before the refusals below, and |= keeps it true once it has been.
        Pilot.Diary.CouldAffordDino |= offer.currentState == MergeButtonState.AVAILABLE;
        // With a best dino of level 12, an offer of level 3 is refused (3 + 8 < 12) and one of
        // level 4 passes. Max over int? gives null for an empty army, which makes the comparison
        // false, so the purchase is not refused here.
        if (Style.Plans && level + WidestUsefulGap < bought.Board!.allDinos.Max(dino => (int?)dino.Level)) return false;
        // Offers paid for by video return here, so they use up none of MostPurchases.
        if (offer.currentState == MergeButtonState.SHOW_REWARD_AD) return Pilot.Wants(offer) && TryClickOnce(offer.buyZevoButton);
        if (bought.Count >= MostPurchases || !TryClick(offer.buyZevoButton)) return false;

        bought.Count++;
        Pilot.Diary.Purchases++;
        return true;
    }
}
