/*
 * Checks which listeners an event bus calls, in what order, and what happens when a listener
 * changes the bus or throws. Most tests register listeners on the bus field, dispatch events and
 * compare the string heard, to which each listener appends its own mark, so the string is the
 * record of calls. xUnit creates the class anew for each test, so bus and heard start empty. The
 * component test dispatches through GameEvents instead.
 */
namespace Zevo.Tests.Game.Framework;

public sealed class GameEventSystemTests
{
    readonly GameEventSystem bus = new();
    string heard = "";

    [Fact]
    public void Listeners_hear_their_exact_type_in_order_and_once_per_registration()
    {
        // This listener leaves no mark in the expected string, because a dispatch looks up the
        // exact event type.
        bus.AddEventListener<GameEvent>(() => heard += "base");
        bus.AddEventListener<ForceOverrideUserLevelEvent>(A);
        bus.AddEventListener<ForceOverrideUserLevelEvent>(shift => heard += shift.LevelsToModify);
        bus.AddEventListener<ForceOverrideUserLevelEvent>(A);

        Assert.True(bus.Dispatch(new ForceOverrideUserLevelEvent(1)));
        // A is registered twice and one removal takes the earlier entry: the first dispatch gives
        // A1A, the second 2A.
        bus.RemoveEvent<ForceOverrideUserLevelEvent>(A);
        bus.Dispatch(new ForceOverrideUserLevelEvent(2));

        Assert.Equal("A1A2A", heard);
        Assert.False(bus.Dispatch(new LevelLoadedEvent()));
    }

    [Fact]
    public void Changes_during_a_dispatch_do_not_disturb_it()
    {
        bus.AddEventListener<LevelLoadedEvent>(Meddle);
        bus.AddEventListener<LevelLoadedEvent>(A);
        bus.AddEventListener<LevelLoadedEvent>(() => heard += "B");

        bus.Dispatch(new LevelLoadedEvent());
        bus.Dispatch(new LevelLoadedEvent());

        // The first dispatch gives only B: A is removed before its turn, and C, added midway,
        // waits for the second dispatch, which gives BC.
        Assert.Equal("BBC", heard);

        void Meddle()
        {
            bus.RemoveEvent<LevelLoadedEvent>(Meddle);
            bus.RemoveEvent<LevelLoadedEvent>(A);
            bus.AddEventListener<LevelLoadedEvent>(() => heard += "C");
            // A nested dispatch of another type must not stop the outer walk from reaching B.
            bus.Dispatch(new LevelCompletedEvent());
        }
    }

    [Fact]
    public void A_failing_listener_ends_the_walk_and_reaches_the_raiser()
    {
        bus.AddEventListener<LevelLoadedEvent>(Fail);
        bus.AddEventListener<LevelLoadedEvent>(A);

        Assert.Throws<InvalidOperationException>(() => bus.Dispatch(new LevelLoadedEvent()));
        bus.RemoveEvent<LevelLoadedEvent>(Fail);
        bus.Dispatch(new LevelLoadedEvent());

        Assert.Equal("A", heard);

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void A_component_listens_for_as_long_as_it_lives()
    {
        using var rig = new Rig();
        Stage.Current.SceneRoot.Add(new DefaultGameEventSystemManager());
        var listener = Stage.Current.SceneRoot.Child("Listener").Add(new NeverSleep());
        listener.Listen<MergedDinosGameEvent>(A);
        listener.Listen<MergedDinosGameEvent>(_ => heard += "B");

        GameEvents.Dispatch(new MergedDinosGameEvent());
        listener.Object.Destroy();
        // The step lets the destruction take effect; the second dispatch then adds nothing, though
        // no listener was removed by hand.
        rig.Step();
        GameEvents.Dispatch(new MergedDinosGameEvent());

        Assert.Equal("AB", heard);
    }

    void A() => heard += "A";
}
