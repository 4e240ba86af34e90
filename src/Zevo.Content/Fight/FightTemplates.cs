using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.VisualEffects;

namespace Zevo.Content.Fight;

/// <summary>What the fight puts in the world: the army's leader, the shots, and the parts that every dino fights with.</summary>
public static class FightTemplates
{
    public static readonly Color AllyColor = Palette.Blue.Lighter(0.1f), EnemyColor = Palette.Red;

    const float AboveGround = 0.04f;
    const float ChestHeight = 0.5f;

    // Nothing of it is drawn: a disc a step ahead of the army read as something lying on the board or the path.
    public static readonly Template<Leader> Leader = new("Army leader", root => root
        .Add(new Leader { rigidbody = root.Add(new Body { StaysOnWalkableArea = true }) }));

    public static Template<RangeProjectile>? Projectile(DinoLook look) => look.Projectile is not { } model
        ? null
        : new("Shot", root => root
            .Scaled(1.25f)
            .With(model.NewRenderer())
            .Add(new RangeProjectile { hitParticle = Effects.Hit, aimHeight = ChestHeight }));

    /// <summary>Faster than the leader, so that the army keeps up round corners. It is off until the dino is on a map.</summary>
    public static Agent Agent() => new() { Enabled = false, Speed = 4.6f, Acceleration = 40, AngularSpeed = 600, Radius = 0.42f };

    /// <summary>Adds a hidden bar and ring to a dino.</summary>
    public static ZevoHpBar HpBar(SceneObject dino, float scale = 1)
    {
        dino.Child(Ring(1.15f * scale, Color.White, out var ring).Inactive());
        var bar = dino.Child(Ui.Element("Hit points",
                Kit.Shape(Palette.Ink).Stretched(),
                Kit.Shape(Palette.Night, out var background).Stretched(6),
                Kit.BarFill(Palette.White, out var trail),
                Kit.BarFill(AllyColor, out var fill))
            .AsWorldCanvas(120 * scale, 30, pixelsPerUnit: 250).Inactive());
        bar.Get<Canvas>().IsOnTop = true;

        return bar.Add(new ZevoHpBar
        {
            allyColor = AllyColor,
            allyBgkColor = Palette.Blue.Darker(0.6f),
            enemyColor = EnemyColor,
            enemyBgkColor = Palette.Red.Darker(0.6f),
            fillbar = fill,
            whiteBar = trail,
            fillbgk = background,
            ring = ring,
            clearance = 0.3f,
        });
    }

    static SceneObject Ring(float width, Color color, out SpriteRenderer ring) => new SceneObject("Ring")
        .At(0, AboveGround, 0).Turned(90, 0, 0)
        .With(new SpriteRenderer
        {
            Size = new Vector2(width),
            CornerRadius = width / 2,
            Tint = color.WithAlpha(0.85f),
            Outline = Color.White,
            OutlineWidth = 0.04f,
        }, out ring);
}
