/*
 * Writes a module's messages to the host's log under its name, and turns an exception in one of
 * its steps into a logged error and a false result.
 */
namespace Zevo.Game.Services.Sdk.Modules;

public abstract partial class QLModuleTemplate<T, TCallbacks>
{
    public void Log(string text)
    {
        // Text holding one of the two event names is dropped. The spelling matters:
        // "Initialization started..." has a z and passes.
        if (text.Contains(EVENT_INITIALISATION_START) || text.Contains(EVENT_INITIALISATION_COMPLETE)) return;
        Write(LogLevel.Info, text);
    }

    public void LogWarning(string text) => Write(LogLevel.Warning, text);

    public void LogError(string text) => Write(LogLevel.Error, text);

    public void LogCritical(string text) => Write(LogLevel.Error, text);

    bool Attempt(string step, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            var text = $"An exception was raised during {step} :{exception.Message}\n{exception.StackTrace}";
            Write(LogLevel.Error, text, exception);
            return false;
        }
    }

    // A quiet SDK still reports its bugs.
    void Write(LogLevel level, string text, Exception? bug = null)
    {
        // LogError and LogCritical pass no exception, so they too are silent while logEnabled is
        // off.
        if (bug is null && !QLDebugSettings.settings.logEnabled) return;
        Host.Current.Log.Write(new LogEntry(level, $"[QL {ModuleName.Trim()}] {text}", bug));
    }
}
