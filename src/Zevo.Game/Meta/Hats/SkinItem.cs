/*
 * Shows one hat as owned, selected, on offer for a video, or locked. Setup binds the cell to its
 * hat, and UpdateView works the state out from the skins manager and the ads manager. The cell
 * does not watch either of them, so its owner must call UpdateView when something changes. Taps on
 * a hat that is not locked go out through OnSkinTap; the cell itself neither unlocks nor equips.
 */
using System.Globalization;

namespace Zevo.Game.Meta.Hats;

public enum SkinItemState
{
    OWNED,
    VIDEOREWARD,
    LOCKED,
}

/// <summary>One hat in the skins panel.</summary>
public sealed class SkinItem : Component
{
    public const string UNLOCK_TEXT = "Unlock at Level {0}";

    public required Button button;

    /// <summary>The hat's icon, and its outline copy.</summary>
    public required Image[] iconImage;

    public required SceneObject lockedState, videoRewardState, ownedState, selectedState;
    public required SceneObject adIcon, skipItIcon;
    public required ITemplate<MergeButtonMessageFeedback> MovingMessagesFeedback;

    public event Action<SkinDefinition>? OnSkinTap;

    public SkinItemState currentState { get; private set; }

    public SkinDefinition skin { get => field ?? throw new InvalidOperationException($"{this} has no hat yet."); private set; }

    int UnlockLevel => SkinsManager.Instance.UnlockLevel(skin);

    /// <summary>
    /// The level must be passed, not just reached: a hat placed on level 7 is offered from shown
    /// level 8. A hat without a level has -1 and is not offered.
    /// </summary>
    bool IsOnOffer => skin.UnlockedByVideoReward && ZevoAdsManager.Instance.IsVideoRewardAvailable
        && UnlockLevel is > 0 and var level && level < Gameplay.ShownLevel;

    /// <summary>
    /// Call it once for each cell, since each call subscribes to the button again.
    /// </summary>
    public void Setup(SkinDefinition definition)
    {
        skin = definition;
        foreach (var image in iconImage) image.Picture = skin.icon;
        if (skin.CustomColor) (iconImage[0].Color, iconImage[1].Color) = (skin.Color, skin.OutlineColor);
        UpdateView();
        button.Clicked += OnTap;
    }

    public void UpdateView()
    {
        currentState = SkinsManager.HasSkin(skin) ? SkinItemState.OWNED
            : IsOnOffer ? SkinItemState.VIDEOREWARD
            : SkinItemState.LOCKED;
        selectedState.Active = currentState == SkinItemState.OWNED && skin == SkinsManager.Instance.CurrentHatSkinEquip;
        // Relies on selectedState being set just above, so that a worn hat does not show as merely
        // owned too.
        ownedState.Active = currentState == SkinItemState.OWNED && !selectedState.Active;
        videoRewardState.Active = currentState == SkinItemState.VIDEOREWARD;
        lockedState.Active = currentState == SkinItemState.LOCKED;
        OfferIcons.Show(adIcon, skipItIcon);
    }

    void OnTap()
    {
        // Goes by the state of the last UpdateView. A locked hat that has no level stays silent.
        if (currentState != SkinItemState.LOCKED) OnSkinTap?.Invoke(skin);
        else if (UnlockLevel is > 0 and var level) Say(string.Format(CultureInfo.InvariantCulture, UNLOCK_TEXT, level));
    }

    void Say(string text) => MovingMessagesFeedback.Instantiate(Object.Parent).Setup(text, Object.Position, MovementSpace.World);
}
