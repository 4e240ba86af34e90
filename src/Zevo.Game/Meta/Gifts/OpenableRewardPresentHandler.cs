namespace Zevo.Game.Meta.Gifts;

/// <summary>A present that is only an icon, and so has no opening of its own.</summary>
public sealed class OpenableRewardPresentHandler : Component, IGiftOpeneable
{
    public required SceneObject viewContainer;
    public SceneObject? currentView;

    public float OpenTime => 0;

    public void Setup(ITemplate<SceneObject> icon) => currentView = icon.Instantiate(viewContainer);

    public void OpenGiftAnim() { }
}
