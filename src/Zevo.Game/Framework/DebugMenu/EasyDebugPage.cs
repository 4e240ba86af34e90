using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Game.Framework.DebugMenu;

/// <summary>One page of the debug menu, which knows its widgets by kind and in the order of their creation.</summary>
public sealed partial class EasyDebugPage : Component
{
    public required Label pageDescriptionLabel, pageNumberLabel;
    public required ScrollView pageScrollRect;

    readonly List<DebugToggleGroup> allToggleGroups = [];
    readonly List<EasyDebugCamera> allDebugCameras = [];
    readonly List<DebugToggle> allSwitches = [];
    readonly List<DebugABTest> allABTests = [];
    readonly List<DebugABTestFloat> allABTestsFloat = [];
    readonly List<DebugColor> allColors = [];
    readonly List<DebugFloat> allInputs = [];
    readonly List<DebugLabel> allLabels = [];
    readonly List<DebugInt> allIntInputs = [];
    int pageIndex;

    public event Action? OnCloseDebugRequested, OnNextPageRequested, OnPrevPageRequested;

    public required SceneObject PageOptionContainer { get; init; }

    public void Init(string description, bool useScroll = true) =>
        (pageDescriptionLabel.Text, pageScrollRect.Enabled) = (description, useScroll);

    /// <param name="index">From 1 up.</param>
    public void UpdatePageIndex(int index) => pageIndex = index;

    public void UpdatePagesCount(int count) => pageNumberLabel.Text = $"{pageIndex}/{count}";

    public void RegisterToggle(DebugToggle widget) => allSwitches.Add(widget);

    public void RegisterABTest(DebugABTest widget) => allABTests.Add(widget);

    public void RegisterABTestFloat(DebugABTestFloat widget) => allABTestsFloat.Add(widget);

    public void RegisterToggleGroup(DebugToggleGroup widget) => allToggleGroups.Add(widget);

    public void RegisterFloatInput(DebugFloat widget) => allInputs.Add(widget);

    public void RegisterLabelInput(DebugLabel widget) => allLabels.Add(widget);

    public void RegisterIntInput(DebugInt widget) => allIntInputs.Add(widget);

    public void RegisterColor(DebugColor widget) => allColors.Add(widget);

    public void RegisterCameraSettings(EasyDebugCamera widget) => allDebugCameras.Add(widget);

    public void CloseDebug() => OnCloseDebugRequested?.Invoke();

    public void NextPage() => OnNextPageRequested?.Invoke();

    public void PrevPage() => OnPrevPageRequested?.Invoke();
}
