namespace Zevo.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A collider on this object, or of a body on it, has met another. Disabled components hear it too.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    /// <summary>The two have parted, or one was switched off or destroyed.</summary>
    protected virtual void OnContactExit(Collider other) { }

    internal void TellContact(Collider other, bool hasEntered)
    {
        if (!IsAlive) return;

        try
        {
            if (hasEntered) OnContactEnter(other);
            else OnContactExit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
