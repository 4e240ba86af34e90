namespace Zevo.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
enum Call
{
    Create,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
