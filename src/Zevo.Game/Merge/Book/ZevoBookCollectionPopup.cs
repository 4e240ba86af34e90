/*
 * Builds one item for each species the merge board lists, reached or not, and shows them on two
 * tabs. Open fills both lists before the base opens, and OnStart connects the buttons. Each switch
 * of tabs goes through ShowTab, which calls Mark for both kinds, so one tab is shown as the other
 * is hidden.
 */
namespace Zevo.Game.Merge.Book;

/// <summary>The dino book: every species, on one tab for each kind.</summary>
public sealed class ZevoBookCollectionPopup : BasePopUp
{
    public static readonly Color IdleTitle = new(0.5f, 0.5f, 0.5f, 0.5f);

    const float SwitchSeconds = 0.25f;

    public required ITemplate<MergeButtonMessageFeedback> MovingMessagesFeedback;
    public required ITemplate<ZevoBookItem> itemPrefab;
    public required SceneObject meleeContainer, rangeContainer;
    public required Button meleeTabButton, rangeTabButton, closeButton;
    public required SceneObject meleeScrollRect, rangeScrollRect, MeleeSelectionImage, RangeSelectionImage;
    public required Label meleeTitleLabel, rangeTitleLabel;
    public required SceneObject lockIcon;

    public List<ZevoBookItem> allMeleeZevoBookItems { get; } = [];
    public List<ZevoBookItem> allRangeZevoBookItems { get; } = [];

    /// <summary>
    /// Looked up at the first use and then kept.
    /// </summary>
    MergeManager mergeManager => field ??= Gameplay.instance.Board;

    public override void Open()
    {
        Fill(ZevoType.MELEE, meleeContainer, allMeleeZevoBookItems);
        Fill(ZevoType.RANGE, rangeContainer, allRangeZevoBookItems);
        base.Open();
    }

    protected override void OnStart()
    {
        meleeTabButton.Clicked += () => ShowTab(ZevoType.MELEE);
        rangeTabButton.Clicked += OnRangeTab;
        LeaveBy(closeButton);
        lockIcon.Active = mergeManager.ZevoRangeLocked;
    }

    static void Mark(bool isShown, SceneObject list, SceneObject underline, Label title)
    {
        list.Active = isShown;
        // Only the width is animated, between 0 and 1, so the underline grows or shrinks in place
        // while the list switches at once.
        underline.ScaleTo(underline.LocalScale with { X = isShown ? 1 : 0 }, SwitchSeconds);
        title.ColorTo(isShown ? Color.White : IdleTitle, SwitchSeconds);
    }

    void Fill(ZevoType type, SceneObject container, List<ZevoBookItem> items)
    {
        foreach (var species in mergeManager.Species(type))
        {
            var item = itemPrefab.Instantiate(container);
            // Species that are not reached still get an item, which then hides their name and
            // stats.
            item.Setup(species.View, species.Stats, type, isLocked: !species.IsReached);
            items.Add(item);
        }
    }

    void OnRangeTab()
    {
        // The lock is read at each press. While it holds, a message appears at the lock icon and
        // the current tab stays.
        if (mergeManager.ZevoRangeLocked) MovingMessagesFeedback.Instantiate(lockIcon);
        else ShowTab(ZevoType.RANGE);
    }

    void ShowTab(ZevoType type)
    {
        Mark(type == ZevoType.MELEE, meleeScrollRect, MeleeSelectionImage, meleeTitleLabel);
        Mark(type == ZevoType.RANGE, rangeScrollRect, RangeSelectionImage, rangeTitleLabel);
    }
}
