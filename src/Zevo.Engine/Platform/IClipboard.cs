namespace Zevo.Engine.Platform;

/// <summary>The system's clipboard; empty when it holds no text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
