namespace Zevo.Engine.UI.Pointing;

/// <summary>
/// For something that covers the game, such as a video. While it runs, only its own tree gets the pointer, and
/// <see cref="Pointer"/> and <see cref="Keyboard"/> report nothing pressed. Of several, the latest holds.
/// </summary>
public sealed class InputBlocker : Component
{
    internal static bool IsBlocking => Running.Count > 0;

    static List<InputBlocker> Running => World.Current.Slot<List<InputBlocker>>();

    internal static bool Admits(SceneObject element) => Running is not [.., var latest] || element.IsWithin(latest.Object);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
