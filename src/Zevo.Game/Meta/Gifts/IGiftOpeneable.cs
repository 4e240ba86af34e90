namespace Zevo.Game.Meta.Gifts;

/// <summary>A present that the <see cref="GiftOpenPopup"/> can open.</summary>
public interface IGiftOpeneable
{
    /// <summary>The seconds that its own opening takes.</summary>
    float OpenTime { get; }

    void OpenGiftAnim();
}
