namespace Zevo.Engine.Scenes;

/// <summary>One layer, or a mask of several. The game names its own as <c>(Layers)(1 &lt;&lt; n)</c>.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1,
    All = ~0,
}
