/*
 * Fills its labels and pictures from one species in Setup, which also makes the button close the
 * popup. Close drops the button's handlers before the base closes.
 */
using System.Globalization;

namespace Zevo.Game.Merge.Book;

/// <summary>Presents a species that the player has just reached.</summary>
public sealed class NewZevoUnlockedPopup : BasePopUp
{
    public required Label zevoNameLabel, zevoHpLabel, zevoAttackDamageLabel;
    public required Image zevoIcon;
    public required Button closeButton;

    /// <summary>By <see cref="ZevoType"/>.</summary>
    public required SceneObject[] attackIcons;

    public void Setup(ZevoCollectionViewData viewData, ZevoStats statDef, ZevoType zevoType)
    {
        zevoIcon.Picture = viewData.zevoIcon;
        zevoNameLabel.Text = viewData.zevoName;
        zevoHpLabel.Text = statDef.hp.ToString(CultureInfo.InvariantCulture);
        zevoAttackDamageLabel.Text = statDef.damage.ToString(CultureInfo.InvariantCulture);
        // Only switches an icon on, so the array must follow the order of ZevoType and the other
        // icons must already be off.
        attackIcons[(int)zevoType].Active = true;
        closeButton.Clicked += Close;
    }

    public override void Close()
    {
        closeButton.ClearClicked();
        base.Close();
    }
}
