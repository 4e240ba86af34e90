/*
 * Deals with what covers the game: while time is held it handles a video or a dialog, and
 * otherwise it looks for the popup about a lost connection.
 */
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Playing.Habits;

/// <summary>Sits through videos, and answers the system's dialogs.</summary>
sealed class OverlayHabit(Autopilot pilot) : Habit(pilot)
{
    public override bool TryAct()
    {
        if (!Time.IsHeld) return TryReconnect();

        if (Rig.Video is { } video) Watch(video);
        else if (!TryAnswer("rate-prompt", "Later") && !TryAnswer("consent", "Accept")) Rig.Run(Style.ReactionSeconds);
        return true;
    }

    bool TryReconnect() => Rig.World.Find<QLMain>()?.NoInternetPopup is { popUp.Active: true } offline
        && (Pilot.Read("no-internet") || TryClick(offline.TryConnectionButton));

    void Watch(VideoCard video)
    {
        if (Pilot.Read("video") || (!Style.WatchesVideos && TryClick(video.closeButton))) return;

        // The time limit keeps a card that stays up from holding the pilot here; a video closed
        // early has returned above and isn't counted.
        Rig.RunUntil(() => !video.IsActiveAndEnabled, VideoCard.Seconds + 1);
        Pilot.Diary.Videos++;
    }

    bool TryAnswer(string dialog, string caption) =>
        Rig.FindButton(caption) is { } button && (Pilot.Read(dialog) || TryClick(button));
}
