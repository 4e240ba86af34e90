namespace Zevo.Tests;

public sealed partial class TestGame
{
    public List<ZevoFighting> Army => FightManager.instance.playerDinos;

    /// <summary>Plays a level, counted from 1, until this army has been sent from the board.</summary>
    public TestGame AtFight(int level, params SavedDino[] army)
    {
        InLevel(level).SetOut(army).Run(0.5f);
        return this;
    }

    /// <summary>Kills dinos on the spot, as blows would.</summary>
    public static void Slay(IEnumerable<ZevoFighting> dinos) => dinos.ToList().ForEach(dino => dino.TakeDamage(float.MaxValue));

    public static void Slay(OpenWorldEnemyGroup group) => Slay(ZevoFighting.Of(group.AllActiveDinosInGroup));

    /// <summary>Starts a clash from afar, without the walk.</summary>
    public OpenWorldEnemyGroup EngageNextGroup()
    {
        var group = Groups.First(group => group is { GroupIsDefeated: false, Locked: false });
        Assert.True(group.TryEngageFight());
        return group;
    }
}
