using Zevo.Game.Fight.Hud;

namespace Zevo.Pilot.Sighted;

/// <summary>
/// Holds the stick of the fight as a person does who sees only the screen: along the pointer while it shows, else straight
/// at the nearest group in view. It looks again only when a person would have reacted.
/// </summary>
sealed class EyeSteering(Rig rig)
{
    public const float ReactionSeconds = 1.5f;

    // The counters and bars cover the top of the screen.
    const float CoveredTop = 330;

    double nextLook;

    static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    /// <summary>Takes a frame: it looks and re-aims the stick if it is time to, and otherwise holds it as it is.</summary>
    public void Act()
    {
        if (rig.Seconds < nextLook)
        {
            rig.Step();
            return;
        }

        // What was not seen now is not seen before the next look either.
        nextLook = rig.Seconds + ReactionSeconds;
        if (Look() is not { } heading)
        {
            rig.Step();
            return;
        }

        // The stick's middle is where the finger first comes down.
        if (!rig.IsPressing) rig.Press(Rig.StickPlace);
        rig.MoveTo(Rig.StickPlace + heading * CustomJoystick.Instance.radius);
    }

    Vector2? Look() => PointerHeading() ?? HeadingToNearestInView();

    /// <summary>From the middle of the marker to the tip of its arrow, as they are drawn.</summary>
    Vector2? PointerHeading()
    {
        if (rig.Running<EnemyPointer>().FirstOrDefault() is not { } pointer || !rig.IsVisible(pointer.marker)) return null;

        var way = Ui.PixelOf(pointer.arrow.Children[0]) - Ui.PixelOf(pointer.marker);
        return way.Length() > 0 ? way.Normalized : null;
    }

    /// <summary>Nearest to the leader on the screen, of the groups whose place is in view and who can be fought.</summary>
    static Vector2? HeadingToNearestInView()
    {
        if (Camera.Main is not { } camera) return null;

        var leader = camera.WorldToScreen(Gameplay.instance.leaderInstance.Object.Position).XY;
        Vector2? nearest = null;
        foreach (var group in Map.OpenWorldEnemyGroups)
        {
            // A defeated group has left a banner, and a locked one stands in its cage.
            if (group.GroupIsDefeated || group.Locked) continue;

            var pixel = camera.WorldToScreen(group.Object.Position);
            if (pixel.Z <= 0 || !Screen.Area.Contains(pixel.XY) || pixel.Y > Screen.Height - CoveredTop) continue;

            var way = pixel.XY - leader;
            if (way.Length() > 0 && (nearest is null || way.Length() < nearest.Value.Length())) nearest = way;
        }

        return nearest?.Normalized;
    }
}
