namespace Zevo.Game.Framework.Updates;

/// <summary>A run that fires once and then takes itself off the books.</summary>
sealed class UpdateServiceToken(Action callback, Action<Action, Routine> autoRemoveCallback)
{
    public Routine? coroutineHandle;

    public void Fire()
    {
        callback();
        if (coroutineHandle is not null) autoRemoveCallback(callback, coroutineHandle);
    }
}
