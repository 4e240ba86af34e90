namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Makes a button click in every frame for which it is held, besides its own click at the release.</summary>
public sealed class HoldedButton(Button button, Action onClick) : Component
{
    public bool Holded { get; set; }

    protected override void OnCreate()
    {
        button.Clicked += onClick;
        button.PointerDown += () => Holded = true;
        button.PointerUp += LetGo;
        button.PointerExit += LetGo;
    }

    protected override void OnFrame()
    {
        if (Holded) onClick();
    }

    protected override void OnDisable() => LetGo();

    void LetGo() => Holded = false;
}
