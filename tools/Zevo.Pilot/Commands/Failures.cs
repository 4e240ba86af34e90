using Zevo.Desktop;

namespace Zevo.Pilot.Commands;

/// <summary>Turns a failed game into a message and an exit code.</summary>
static class Failures
{
    public static int Reported(Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (Exception failure) when (failure is PlayException or StartException)
        {
            Console.Error.WriteLine($"pilot: {Describe(failure)}");
            return CommandLine.Failed;
        }
    }

    public static string Describe(Exception failure) => $"{failure.Message}\n{failure.InnerException}".TrimEnd();
}
