/*
 * Assembles the dino that walks, fights, merges and wanders, leaving its model out. Build makes
 * the parts from the inside out, since the Zevo component added last holds references to the rest.
 * The view and the health bar hang under a pivot, which merging uses as its turntable, while the
 * colliders stay outside it. Walker and Flier differ only in name and in the type given to Build,
 * and other templates can call Build on a root of their own.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Fight;

namespace Zevo.Content.Runner;

/// <summary>The one dino that every mode starts from. It has no model until it is set up.</summary>
public static class DinoTemplates
{
    /// <summary>The scale of a badge that is read from afar. The board, where dinos stand close, takes it back to 1.</summary>
    public const float FarBadge = 1.55f;

    /// <summary>
    /// Also sets the badge's rounding and the size of the kind icon, so the three stay in
    /// proportion.
    /// </summary>
    const float BadgeHeight = 0.36f;

    /// <summary>
    /// The base of the badge's number styles: DarkNumber copies its size and clear shadow, and
    /// BadgeColors uses it for several cases. It must be declared before DarkNumber, which reads it
    /// during static initialization.
    /// </summary>
    static readonly TextStyle LightNumber = TextStyles.Outlined(0.29f) with { Shadow = Color.Clear };
    static readonly TextStyle DarkNumber = LightNumber with { Color = Palette.Ink, OutlineWidth = 0 };

    public static readonly Template<Zevo> Walker = new("Dino", root => Build(root, ZevoType.MELEE));

    public static readonly Template<Zevo> Flier = new("Flying dino", root => Build(root, ZevoType.RANGE));

    /// <summary>Makes <paramref name="root"/> a dino, for templates that add parts of their own.</summary>
    /// <param name="bulk">How many times as much room as an ordinary dino it takes in a fight.</param>
    public static Zevo Build(SceneObject root, ZevoType type = ZevoType.MELEE, float bulk = 1)
    {
        // Starts disabled, as does the fighting movement below, so a new dino stays put until
        // something switches one of them on. The same walker also serves Wander.
        var walker = root.Add(new PathWalker { Enabled = false });
        var pivot = root.Child("Pivot");
        // View creates the label without a parent, because the object that will carry it doesn't
        // exist until the view has been added. The next line attaches it.
        var view = pivot.Child("View").Add(View(out var label, out var badge));
        view.Object.Child(label);
        root.Add(new SphereCollider { Radius = 0.42f, Center = Vector3.Up * 0.5f });
        // One agent is shared by the fighting and the movement component, so both act on the same
        // body.
        var agent = root.Add(FightTemplates.Agent());

        return root.Add(new Zevo
        {
            type = type,
            views = DinoViews.ByType,
            stats = FightTables.Stats,
            view = view,
            fightComponent = root.Add(new ZevoFighting { agent = agent, hpFillbar = FightTemplates.HpBar(pivot, bulk) }),
            zevoFightingMovementComponent =
                root.Add(new ZevoFightingMovement { Enabled = false, agent = agent, zevoView = view }),
            walker = walker,
            mergeableComponent = root.Add(new ZevoMergeableObject { linker = Grip(root), turntable = pivot }),
            wanderComponent = root.Add(new Wander { walker = walker, disableWander = true }),
            colorUpdateComponent = root.Add(BadgeColors(view, badge)),
        });
    }

    /// <summary>
    /// A larger sphere than the body's, easier to grab: it spans heights 0 to 1.1, where the body
    /// spans 0.08 to 0.92. It has its own layer, touches no layer, and stays inactive until needed.
    /// </summary>
    static ZevoSlotLinker Grip(SceneObject root) => root.Child("Grip").OnLayer(GameLayers.MergeDrag).Inactive()
        .With(new SphereCollider { Radius = 0.55f, Center = Vector3.Up * 0.55f, Touches = Layers.None })
        .Add(new ZevoSlotLinker());

    static ZevoView View(out SceneObject label, out SpriteRenderer badge)
    {
        label = new SceneObject("Level").Scaled(FarBadge);
        // Half the height as corner radius gives round ends. At the FarBadge scale of 1.55 the
        // badge measures about 0.74 by 0.56.
        badge = label.Add(new SpriteRenderer
        {
            Size = new Vector2(0.48f, BadgeHeight),
            CornerRadius = BadgeHeight / 2,
            Outline = Palette.Ink,
            OutlineWidth = 0.033f,
            FacesCamera = true,
            DepthBias = -0.01f,
        });
        // Centred 0.36 to the right, the 0.36 wide icon starts at 0.18 and so overlaps the badge,
        // which ends at 0.24, by 0.06.
        var kindIcon = label.Child("Kind").At(0.36f, 0, 0).Inactive();

        return new ZevoView
        {
            levelLabel = label.Add(new WorldText("", LightNumber) { FacesCamera = true, MaxWidth = 0.4f }),
            icon = kindIcon.Add(new SpriteRenderer { Size = new Vector2(BadgeHeight), FacesCamera = true }),
            allIcons = [Icons.Swords, Icons.Wing],
            goldenMaterial = DinoLooks.Golden,
        };
    }

    /// <summary>
    /// Needs both the view and the badge, because a change of standing recolours the badge and
    /// restyles the number on it.
    /// </summary>
    static ZevoUpdateLevelColor BadgeColors(ZevoView view, SpriteRenderer badge) => new()
    {
        view = view,
        sprite = badge,
        BiggerLevelColor = Palette.Red,
        SmallerLevelColor = Palette.Green,
        GoldenLevelColor = Palette.Gold,
        PlayerColor = Palette.Blue,
        OpenWorldAlly = Palette.Purple,
        BiggerLevelMat = LightNumber.In(Palette.Lemon),
        SmallerLevelMat = LightNumber,
        PlayerMat = LightNumber,
        BlackLevelMat = DarkNumber,
    };
}
