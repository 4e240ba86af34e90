/*
 * Builds the fight's widgets and hands each component the scene parts it works on. Sides, Progress
 * and Hint also return their component through an out parameter, so that the caller can connect
 * it. FightingUI holds HpBarsFight, which in turn holds the two side bars. These widgets start
 * hidden or inactive, as does the marker in WayToEnemies, so something has to reveal them during
 * play.
 */
using Zevo.Content.Runner;

namespace Zevo.Content.Fight;

/// <summary>What is on the screen during the fight.</summary>
static class FightHud
{
    const float SidesY = RunHud.BarY - 130;
    const float SideX = 262;
    const float NodeSize = 64;

    /// <summary>
    /// Quick at first and slow at the end: 70% of the change is done after 40% of the time.
    /// </summary>
    static readonly Curve Settling = new((0, 0), (0.4f, 0.7f), (1, 1));

    static readonly Template<FightingUINode> Node = new("Group", root => root.Sized(NodeSize)
        .With(
            Kit.Tintable(Palette.Red, out var node).Stretched(),
            Kit.Icon(Icons.Skull, NodeSize * 1.45f).Inactive().As(out var boss),
            Kit.Icon(Icons.Check, NodeSize).Offset(4, 4).Inactive().As(out var tick))
        .Add(new FightingUINode
        {
            node = node,
            bossImage = boss,
            tick = tick,
            normalColor = Palette.Red,
            clearColor = Palette.Green,
        }));

    /// <summary>
    /// The sides mirror each other around the middle. With bars 440 wide at -262 and 262, the
    /// player's spans -482 to -42 and the enemy's 42 to 482, which leaves a gap of 84.
    /// </summary>
    public static SceneObject Sides(out FightingUI controller) => Ui.Element("Sides",
            Side("YOU", Icons.Heart, FightTemplates.AllyColor, -SideX, out var player),
            Side("ENEMY", Icons.Skull, FightTemplates.EnemyColor, SideX, out var enemy))
        .CenteredOn(Anchor.Top, 0, SidesY).ClickThrough()
        .With(new HpBarsFight { player = player, enemy = enemy }, out var bars)
        .With(new FightingUI { hpbarsFight = bars }, out controller);

    public static SceneObject Progress(out FightingProgressBar bar) => Ui.Element("Groups",
            Kit.Shape(Palette.Ink).Sized(300, 22).As(out var line),
            Ui.Element("Nodes").Sized(300, NodeSize).As(out var nodes))
        .CenteredOn(Anchor.Top, 0, RunHud.BarY - 10).ClickThrough()
        .PoppingIn(out var anim, startsShown: false)
        .With(new FightingProgressBar { nodePrefab = Node, container = nodes, anim = anim, blackLine = line.Box }, out bar);

    /// <summary>
    /// The stick sweeps an arch, since its height swings twice for each swing sideways. It is at
    /// (0, 85) when t is 0, (70, 5) at 0.25, (0, 85) again at 0.5 and (-70, 5) at 0.75, so the loop
    /// closes without a jump.
    /// </summary>
    public static SceneObject Hint(out FightingMovementTutorial hint) => Ui.Element("Walking hint",
            Kit.Label("DRAG TO MOVE", TextStyles.Heading).Offset(0, 190),
            Ui.Element("Ring").Sized(260)
                .With(new Panel(Palette.Night.WithAlpha(0.6f), Panel.Round) { Outline = Palette.White, OutlineWidth = 10 }),
            Ui.Element("Stick", Kit.Tintable(Palette.White, out _).Sized(112), Kit.Hand()).As(out var stick))
        .Looping(2.4f, t => stick.Offset(70 * Maths.Sin(360 * t), 45 + 40 * Maths.Cos(720 * t)))
        .CenteredOn(Anchor.Bottom, 0, 210).ClickThrough().Inactive()
        .With(new FightingMovementTutorial(), out hint);

    /// <summary>
    /// The arrow's icon sits 76 from the centre of its own element, so turning that element carries
    /// the icon around the badge.
    /// </summary>
    public static SceneObject WayToEnemies() => Ui.Element("Way to the enemies",
            Ui.Element("Marker",
                    Ui.Element("Arrow", Kit.Icon(Symbols.Play, 84).Offset(76, 0).Pulsing(0.12f, 0.7f)).As(out var arrow),
                    Kit.Tintable(Palette.Red, out _).Sized(104),
                    Kit.Icon(Icons.Swords, 84))
                .Inactive().As(out var marker))
        .Stretched(new Insets(Left: 125, Right: 125, Top: 600, Bottom: 620)).ClickThrough()
        .With(new EnemyPointer { marker = marker, arrow = arrow });

    /// <summary>
    /// The sign of x decides the side: the icon goes to the outer end of its bar, at -205 for the
    /// player and 205 for the enemy.
    /// </summary>
    static SceneObject Side(string name, Picture icon, Color color, float x, out SideHpBar bar) => Ui.Element(name,
            Kit.ProgressBar(color, out var fill).Sized(440, 68),
            Kit.Label(name, TextStyles.Small).Offset(0, 2),
            Kit.Icon(icon, 104).Offset(MathF.CopySign(205, x), 2))
        .Offset(x, 0).SlidingIn(new Vector2(x, 0), out var anim, startsShown: false)
        .With(new SideHpBar { fillBar = fill, curve = Settling, anim = anim }, out bar);
}
