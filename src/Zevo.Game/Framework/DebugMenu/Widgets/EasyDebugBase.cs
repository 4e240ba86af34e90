namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A row of a debug page. Its setters chain, and <see cref="Finish"/> ends the chain.</summary>
public abstract class EasyDebugBase<TSelf> : Component where TSelf : EasyDebugBase<TSelf>
{
    public required Graphic backgroundImage;
    public required Label valueLabel;

    string valueDescription = "";
    string? prefKey = "";

    public event Action? OnFinish;

    /// <summary>The description stands in for an empty key.</summary>
    public string? PrefKey { get => prefKey == "" ? valueDescription : prefKey; set => prefKey = value; }

    protected TSelf Self => (TSelf)this;

    public TSelf SetCustomItemPref(string? key)
    {
        prefKey = key;
        return Self;
    }

    public TSelf SetItemDescription(string description)
    {
        valueLabel.Text = valueDescription = description;
        return Self;
    }

    public TSelf SetBackgroundColor(Color color)
    {
        backgroundImage.Color = color;
        return Self;
    }

    public virtual TSelf Finish()
    {
        OnFinish?.Invoke();
        return Self;
    }
}
