/*
 * Announces reached species one popup at a time and sets up the button to the book.
 * CheckForNewZevo tries melee before range; Announce finds the first unrecorded species, records
 * its name in the preferences and opens the popup. Closing that popup runs the check again, and
 * when nothing is left the merge screen is shown once more.
 */
namespace Zevo.Game.Merge.Interface;

// Announcing new species, and the book that lists them all.
public sealed partial class MergeUI
{
    public const string LAST_MELEE_ZEVO_UNLOCK_SEEN = "LAST_MELEE_ZEVO_UNLOCK_SEEN";
    public const string LAST_RANGE_ZEVO_UNLOCK_SEEN = "LAST_RANGE_ZEVO_UNLOCK_SEEN";

    const string BookButtonSeenKey = "HasSeenZevoBookCollectionButton";

    public required Button zevoBookCollectionButton;
    public required SceneObject zevoBookCollectionNotification;

    /// <summary>
    /// True from the opening of a popup to its close; meanwhile CheckForNewZevo opens no second
    /// one.
    /// </summary>
    bool isAnnouncing;

    /// <summary>The names of the species that have been announced, each after a comma.</summary>
    public string LastUnlockMeleeZevoLevelPopupSeen
    {
        get => Preferences.GetString(LAST_MELEE_ZEVO_UNLOCK_SEEN);
        set => Preferences.SetString(LAST_MELEE_ZEVO_UNLOCK_SEEN, value);
    }

    /// <inheritdoc cref="LastUnlockMeleeZevoLevelPopupSeen"/>
    public string LastUnlockRangeZevoLevelPopupSeen
    {
        get => Preferences.GetString(LAST_RANGE_ZEVO_UNLOCK_SEEN);
        set => Preferences.SetString(LAST_RANGE_ZEVO_UNLOCK_SEEN, value);
    }

    /// <summary>Announces the next species that has been reached. True while its popup is up; the next follows it.</summary>
    public bool CheckForNewZevo() =>
        isAnnouncing || Announce(ZevoType.MELEE) || (!Board.ZevoRangeLocked && Announce(ZevoType.RANGE));

    /// <summary>
    /// The level in the remote value counts as reached: with a value of 5, level 4 fails and level
    /// 5 passes.
    /// </summary>
    static bool HasReached(string remoteLevelKey) => CorvaneRemoteConfig.GetFloatValue(remoteLevelKey) <= CurrentLevel;

    static T Open<T>() where T : BasePopUp =>
        UIService.Instance.OpenPopup<T>(typeof(T).Name, parent: Gameplay.instance.UICanvasGroup.Object);

    // A species counts as announced even when it is too early in the game for its popup.
    bool Announce(ZevoType type)
    {
        // Splitting compares whole names; a plain text search would take "Rex" as announced once
        // "Rexy" was.
        var announced = $"{LastUnlockMeleeZevoLevelPopupSeen},{LastUnlockRangeZevoLevelPopupSeen}".Split(',');
        var found = Board.Species(type).FirstOrDefault(each => each.IsReached && !announced.Contains(each.Name));
        if (found is null) return false;

        if (type == ZevoType.MELEE) LastUnlockMeleeZevoLevelPopupSeen += $",{found.Name}";
        else LastUnlockRangeZevoLevelPopupSeen += $",{found.Name}";
        // Returning false lets CheckForNewZevo go on to the other kind, so below this level one
        // call can record a melee and a range species without a popup.
        if (!HasReached(RemoteKeys.MinLevelZevoUnlockPopup)) return false;

        // The last definition in the list stands for the whole melee set, so the event goes out
        // with that species' popup.
        if (type == ZevoType.MELEE && found.Name == Board.ZevoMeleeDefinition.zevoViewDefinitions[^1].collectionData?.zevoName)
        {
            QLAnalytics.NewDesignEvent("All_Melee_Dinos_Unlocked", Gameplay.ShownLevel);
        }
        var popup = Open<NewZevoUnlockedPopup>();
        popup.Setup(found.View, found.Stats, type);
        popup.OnClose += OnAnnouncementClosed;
        return isAnnouncing = true;
    }

    void OnAnnouncementClosed(BasePopUp popup)
    {
        popup.OnClose -= OnAnnouncementClosed;
        // Must be reset before the check, which would otherwise return true at once, and the
        // screen would not come back.
        isAnnouncing = false;
        if (!CheckForNewZevo()) Active(true);
    }

    void SetUpBookButton()
    {
        var hasBook = HasReached(RemoteKeys.MinLevelZevoBook);
        zevoBookCollectionButton.Object.Active = hasBook;
        zevoBookCollectionButton.Clicked += OpenZevoBookCollection;
        // The mark is read before the flag is set, so it shows only the first time the button
        // appears, whether or not the book is opened.
        zevoBookCollectionNotification.Active = hasBook && !Preferences.GetFlag(BookButtonSeenKey);
        if (hasBook) Preferences.SetFlag(BookButtonSeenKey);
    }

    void OpenZevoBookCollection()
    {
        zevoBookCollectionNotification.Active = false;
        Open<ZevoBookCollectionPopup>();
    }
}
