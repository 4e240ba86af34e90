/*
 * Holds the templates for the groups met on the map. Enemies and Allies are each built as a sign,
 * a ring with a trigger and an empty container, and both name the Dino template as what their
 * group is made of. Sign makes a plate with text, and SignIcon then hangs a picture on its left
 * end. The enemy group also gets a flag, a cage and confetti for when it is beaten.
 */
using Zevo.Content.Art.Islands;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner;

namespace Zevo.Content.OpenWorld;

/// <summary>What stands on a map: enemy groups with their sign, flag and cage, and allies with their price.</summary>
public static class GroupTemplates
{
    const float EnemyReach = 2.9f, AllyReach = 2;
    const float SignWidth = 2.1f, SignHeight = 0.84f;
    /// <summary>
    /// The icon is wider than the plate is high and sticks out on the left: it reaches to -1.525,
    /// the plate to -1.05.
    /// </summary>
    const float IconAt = -0.95f, IconSize = 1.15f;

    // The map is seen from higher up than the track, so its badges are drawn larger to stay as easy to read.
    const float Badge = DinoTemplates.FarBadge * 1.15f;

    static readonly TextStyle SignText = TextStyles.Outlined(0.62f) with { Shadow = Color.Clear };

    static readonly Template<OpenWorldAutoZevoSetup> Dino = new("Map dino", root =>
    {
        var dino = DinoTemplates.Build(root.Turned(0, 180, 0));
        // The label must exist, or this throws. ClearOfHud sits on the label's own object, so the
        // badge fades and the dino does not.
        dino.view.levelLabel!.Object.Scaled(Badge).Add(new ClearOfHud());
        return root.Add(new OpenWorldAutoZevoSetup { zevo = dino });
    });

    public static readonly Template<OpenWorldEnemyGroup> Enemies = new("Enemy group", root =>
    {
        var count = Sign(root, Palette.Red, "");
        SignIcon(count, Icons.Skull);
        // The line-up box is disabled as a collider, so nothing bumps into it; the group gets it
        // as the bounds of its formation.
        var group = root.Add(new OpenWorldEnemyGroup
        {
            openWorldAutoZevoSetupPrefab = Dino,
            zevoContainer = root.Child("Dinos"),
            formationBounds = root.Child("Line-up").Add(new BoxCollider { Size = new Vector3(4.4f, 1, 2.2f), Enabled = false }),
            groupEnemiesCountLabel = count,
            banner = root.Child(CampModels.VictoryFlag()),
            completeParticle = Celebration(root),
            BossCage = root.Child(Cage.Model(IslandLayout.CageRadius, out var opening))
                .Add(new BossCage { animator = opening, particlePrefab = Effects.BuildDust }),
        });
        // The trigger needs the finished group to report to, so it comes after it. It has a body
        // of its own, on a child apart from the group's other parts.
        Reach(root.Child("Reach").With(new Body()), EnemyReach, Palette.Red)
            .Add(new OpenWorldEngagerCollider { openWorldEnemyGroup = group });
        return group;
    });

    public static readonly Template<OpenWorldAllyGroup> Allies = new("Allies", root =>
    {
        // Ring, trigger and sign all hang under the view, so switching it on or off shows or hides
        // the whole offer. The body stays on the root, outside it.
        var view = Reach(root.Child("View"), AllyReach, Palette.Purple).Inactive();
        var offer = Sign(view, Palette.Purple, "JOIN");
        // The video and ticket icons are put in the same spot on the sign, and the component holds
        // both. Each entry in the table of allies becomes one possible group.
        return root.With(new Body()).Add(new OpenWorldAllyGroup
        {
            posibleDinos = [.. MapTables.Enemies.Allies.Select(levels => new OpenWorldAllyGroupData(levels))],
            View = view,
            openWorldAutoZevoSetupPrefab = Dino,
            zevoContainer = root.Child("Dinos"),
            adIcon = SignIcon(offer, Icons.Video),
            skipitIcon = SignIcon(offer, Icons.Ticket),
        });
    });

    /// <summary>A volume for the army to walk into, and a ring on the ground that shows it.</summary>
    static SceneObject Reach(SceneObject place, float radius, Color color) => place
        .With(new SphereCollider { Radius = radius, Center = Vector3.Up * 0.5f })
        .With(CampModels.Boundary(radius, color));

    static WorldText Sign(SceneObject parent, Color color, string text)
    {
        // The extent to the left is that of the icon, 0.95 + 0.575 = 1.525, and to the right that
        // of the plate, 1.05. It has to follow if the icon is moved or resized.
        var onScreen = new OnScreen { Left = -IconAt + IconSize / 2, Right = SignWidth / 2 };
        var sign = parent.Child("Sign").At(0, 3.1f, 1).With(new ClearOfHud(), onScreen, new SpriteRenderer
        {
            Size = new Vector2(SignWidth, SignHeight),
            CornerRadius = SignHeight / 2,
            Tint = color,
            Outline = Palette.Ink,
            OutlineWidth = 0.07f,
            FacesCamera = true,
            DepthBias = -0.01f,
        });
        // Between the icon's right edge at -0.375 and the plate's end at 1.05 there is room for
        // 1.425, so text of at most 1.25 fits beside the icon.
        return sign.Add(new WorldText(text, SignText) { FacesCamera = true, MaxWidth = 1.25f, Alignment = new(0.38f, 0.5f) });
    }

    /// <summary>
    /// As a child of the sign, the icon is among the sprites that ClearOfHud gathers, and so it
    /// fades with the plate. Inactive icons are gathered too.
    /// </summary>
    static SceneObject SignIcon(WorldText sign, Picture picture) => sign.Object.Child("Icon").At(IconAt, 0, 0)
        .With(new SpriteRenderer(picture) { Size = new Vector2(IconSize), FacesCamera = true, DepthBias = 0.5f });

    static SceneObject Celebration(SceneObject root)
    {
        // The confetti starts by being enabled, so whoever holds the returned object needs no more
        // than to switch it on.
        var confetti = Effects.Confetti.Under(root);
        confetti.PlaysOnEnable = true;
        return confetti.Object.Scaled(0.65f);
    }
}
