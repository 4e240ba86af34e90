/*
 * Fills one entry of the book from a species' look and stats. Setup sets both pictures and lets
 * isLocked decide which of the two states is active and whether the texts are masked.
 */
using System.Globalization;

namespace Zevo.Game.Merge.Book;

/// <summary>One species in the book, which is only a silhouette until it has been reached.</summary>
public sealed class ZevoBookItem : Component
{
    public required Label zevoNameLabel, zevoHpLabel, zevoAttackDamageLabel;
    public required Image zevoIcon, zevoSilhouette;
    public required SceneObject unlockedState, lockedState;

    /// <summary>By <see cref="ZevoType"/>.</summary>
    public required SceneObject[] attackIcons;

    public void Setup(ZevoCollectionViewData viewData, ZevoStats statDef, ZevoType zevoType, bool isLocked)
    {
        (zevoIcon.Picture, zevoSilhouette.Picture) = (viewData.zevoIcon, viewData.zevoSilhouette);
        zevoNameLabel.Text = isLocked ? "LOCKED" : viewData.zevoName;
        zevoHpLabel.Text = Tell(statDef.hp);
        zevoAttackDamageLabel.Text = Tell(statDef.damage);
        (unlockedState.Active, lockedState.Active) = (!isLocked, isLocked);
        attackIcons[(int)zevoType].Active = true;

        // Uses the lock flag of the enclosing call. A stat of 12.5 reads "12.5" whatever the
        // device's language, or "???" while locked.
        string Tell(float stat) => isLocked ? "???" : stat.ToString(CultureInfo.InvariantCulture);
    }
}
