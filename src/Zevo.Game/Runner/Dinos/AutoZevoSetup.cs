using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Dinos;

/// <summary>A dino waiting on the track. Its level counts from the leader's, so upgrades leave a track as it is.</summary>
public class AutoZevoSetup : Component
{
    // Fliers come only among dinos, and in game levels, beyond this number.
    const int FliersAbove = 10;

    public int level;
    public bool ignorePlayerLevelLogic;
    public required Zevo zevo;

    /// <summary>Its place along the spline, in 0..1.</summary>
    public float offsetZ;

    public float offsetX;
    public required SplinePath spline;

    protected Player? player;

    public virtual void Setup(Player leader)
    {
        if (Follows(leader)) return;

        var dinoLevel = level + (ignorePlayerLevelLogic ? 0 : leader.CurrentZevo.Level);
        if (dinoLevel > FliersAbove && DrawsFlier()) zevo.type = ZevoType.RANGE;
        zevo.Setup(Math.Max(dinoLevel, 1));
        zevo.wanderComponent.OnMove -= OnWanderMove;
        zevo.wanderComponent.OnMove += OnWanderMove;
        TakePlace(leader);
    }

    public void OnWanderMove(bool obj) => zevo.view.Move(obj);

    protected bool Follows(Player leader) => leader.crowdController.allDinos.Contains(zevo);

    protected void TakePlace(Player leader)
    {
        zevo.view.SetIdle(2);
        player = leader;

        var (wander, walker) = (zevo.wanderComponent, zevo.walker);
        walker.spline = spline;
        walker.NormalizedT = wander.startingT = offsetZ;
        walker.offset.X = offsetX;
        Object.Position = spline.FrameAt(offsetZ).At(Vector3.Right * offsetX);

        wander.Bind();
        zevo.colorUpdateComponent.Setup(leader);
    }

    // Seeded by the level and the dino's place among its parent's children, which on a track are its waiting dinos in
    // the layout's order: a level has the same fliers every time it is played, and not every dino of it flies.
    bool DrawsFlier()
    {
        var gameLevel = GameManager.Instance.CurrentLevel;
        return gameLevel >= FliersAbove
            && DebugTerravox.Instance.ChanceToBeRange >= new Dice(gameLevel + Object.SiblingIndex).Range(0, 100);
    }
}
