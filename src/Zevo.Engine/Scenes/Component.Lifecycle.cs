using System.Collections.Concurrent;
using System.Reflection;

namespace Zevo.Engine.Scenes;

public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, Call[]> RepeatedCallsByType = new();

    bool isCreated;
    bool isStarted;

    /// <summary>Routines remember this number when they start, and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Which of the fixed, frame and late calls this type overrides. The others cost nothing.</summary>
    Call[] RepeatedCalls => RepeatedCallsByType.GetOrAdd(GetType(), FindRepeatedCalls);

    internal void PlaceOn(SceneObject sceneObject) =>
        owner = owner is null ? sceneObject : throw new InvalidOperationException($"{this} cannot be added twice.");

    /// <summary>Comes for every component of a new tree before any of their creation calls.</summary>
    internal virtual void Announce() { }

    /// <summary>Comes when its object gets another parent, or another place among its siblings.</summary>
    internal virtual void Reseat(SceneObject? formerParent, bool keepWorldPose) { }

    internal void Create()
    {
        if (isCreated || !IsAlive) return;

        isCreated = true;
        Invoke(Call.Create);
    }

    internal void Start()
    {
        if (isStarted || !IsActiveAndEnabled) return;

        isStarted = true;
        World.Current.Stage.Join(this, RepeatedCalls);
        Invoke(Call.Start);
    }

    /// <summary>Brings <see cref="IsActiveAndEnabled"/> in line with the switches and makes the call that follows.</summary>
    internal void Refresh()
    {
        var shouldRun = isCreated && IsAlive && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled) return;

        IsActiveAndEnabled = shouldRun;
        var stage = World.Current.Stage;
        if (!shouldRun) stage.Leave(this, RepeatedCalls);
        else if (isStarted) stage.Join(this, RepeatedCalls);
        else stage.AwaitStart(this);

        Invoke(shouldRun ? Call.Enable : Call.Disable);
    }

    internal void End()
    {
        if (!IsAlive) return;

        IsAlive = false;
        StopRoutines();
        Refresh();
        if (isCreated) Invoke(Call.Destroy);
        cleanups?.ForEach(Log.Guard);
        cleanups = null;
    }

    internal void Invoke(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Create: OnCreate(); break;
                case Call.Enable: OnEnable(); break;
                case Call.Start: OnStart(); break;
                case Call.FixedStep: OnFixedStep(); break;
                case Call.Frame: OnFrame(); break;
                case Call.LateFrame: OnLateFrame(); break;
                case Call.Disable: OnDisable(); break;
                case Call.Destroy: OnDestroy(); break;
                case Call.FocusGained or Call.FocusLost: OnFocusChanged(call == Call.FocusGained); break;
                case Call.Paused or Call.Resumed: OnPauseChanged(call == Call.Paused); break;
                case Call.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    static Call[] FindRepeatedCalls(Type type)
    {
        (Call Call, string Method)[] repeated =
            [(Call.FixedStep, nameof(OnFixedStep)), (Call.Frame, nameof(OnFrame)), (Call.LateFrame, nameof(OnLateFrame))];
        return [.. repeated.Where(entry => Overrides(entry.Method)).Select(entry => entry.Call)];

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
