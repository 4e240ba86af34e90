/*
 * Keeps the option tokens in a list, and the index of the selected one. UpdateValue only switches
 * a token on; it is that token's enable event that commits the index. Set the description and key
 * before adding options, since each addition loads the saved index under them.
 */
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>Options of which one is selected. The saved choice takes effect as soon as its option has been added.</summary>
public sealed class DebugToggleGroup : EasyDebugBaseSaveable<DebugToggleGroup, int>
{
    public const string DEBUG_PREF_KEY = "DebugToggleGroup";

    public required ITemplate<DebugToggleGroupToken> optionTokenPrefab;
    public required SceneObject toggleTokensContainer;
    public required ToggleGroup toggleGroup;

    readonly List<DebugToggleGroupToken> allDebugToggleTokens = [];

    public override string DebugPrefKey => DEBUG_PREF_KEY;

    public DebugToggleGroup Init(string description, string? key) => SetItemDescription(description).SetCustomItemPref(key);

    public DebugToggleGroupToken CreateToggleOption(string optionName, Action onOptionEnabled)
    {
        var option = optionTokenPrefab.Instantiate(toggleTokensContainer);
        // The count before Add is the index, so the first option gets 0. The caller's action is
        // registered first and runs before the choice is saved.
        option.Init(optionName, allDebugToggleTokens.Count, onOptionEnabled).OnOptionEnabled(() => Commit(option.ToggleIndex));
        option.TokenToggle.Group = toggleGroup;
        allDebugToggleTokens.Add(option);
        // With 2 saved, the first two additions find no option at that index, and the third
        // switches its own on.
        LoadValue();
        return option;
    }

    public DebugToggleGroup CreateToggleOption(string optionName, Action onOptionEnabled, out DebugToggleGroupToken token)
    {
        token = CreateToggleOption(optionName, onOptionEnabled);
        return this;
    }

    /// <summary>An index that names no option selects nothing.</summary>
    public override void UpdateValue(int value)
    {
        currentValue = value;
        allDebugToggleTokens.ElementAtOrDefault(value)?.TokenToggle.IsOn = true;
    }

    public override void ResetValue() => UpdateValue(0);

    public DebugToggleGroupData GetDebugGroupData() => new(currentValue);
}
