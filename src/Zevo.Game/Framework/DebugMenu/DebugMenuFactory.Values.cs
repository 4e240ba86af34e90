/*
 * Builds each value widget in the same order: Add instantiates and registers it on the page, a
 * save strategy is set, then any appearance and range, and Init comes last with the name and key.
 * The order matters because a named widget has called its handler by the time it is returned, so
 * whatever that first call relies on has to be set before Init. Most kinds have a bare overload
 * that stops after the strategy and a named one that continues from it.
 */
using Zevo.Game.Framework.DebugMenu.Saving;
using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Game.Framework.DebugMenu;

// The widgets that hold a value. Without a strategy of their own they keep it in the preferences.
public sealed partial class DebugMenuFactory
{
    public required ITemplate<DebugToggleGroup> toggleGroupPrefab;
    public required ITemplate<DebugToggle> debugSwitchPrefab;
    public required ITemplate<DebugABTest> debugABTestPrefab;
    public required ITemplate<DebugABTestFloat> debugABTestFloatPrefab;
    public required ITemplate<DebugInt> debugIntPrefab;
    public required ITemplate<DebugFloat> debugFloatPrefab;
    public required ITemplate<DebugLabel> debugLabelPrefab;
    public required ITemplate<DebugColor> colorPrefab;

    /// <summary>
    /// These gatherers are built without a preference key. prefKey reaches the widget through Init
    /// instead, so one instance can serve many widgets.
    /// </summary>
    readonly EasyDebugGenericPrefsDataGatherer<Color> colorPrefsDataGatherer = new(DebugJson.Default.Color);
    readonly EasyDebugLabelPrefsDataGatherer stringPrefsDataGatherer = new();
    readonly EasyDebugFloatPrefsDataGatherer floatPrefsDataGatherer = new();
    readonly EasyDebugBoolPrefsDataGatherer boolPrefsDataGatherer = new();
    readonly EasyDebugABTestPrefsDataGatherer abTestPrefsDataGatherer = new();
    readonly EasyDebugABTestFloatPrefsDataGatherer abTestFloatPrefsDataGatherer = new();
    readonly EasyDebugIntPrefsDataGatherer intPrefsDataGatherer = new();

    public DebugToggle CreateSwitchDebug(EasyDebugPage page, IEasyDebugGenericDataGatherer<bool>? saveStrategy = null) =>
        Add(debugSwitchPrefab, page, page.RegisterToggle).SetSaveDataStrategy(saveStrategy ?? boolPrefsDataGatherer);

    /// <summary>
    /// Here prefKey comes before saveStrategy, while the number and label overloads have them the
    /// other way round, so naming the arguments is the surest call.
    /// </summary>
    public DebugToggle CreateSwitchDebug(EasyDebugPage page, string valueName, Action<bool> onValueChanged,
        string? prefKey = "", IEasyDebugGenericDataGatherer<bool>? saveStrategy = null, bool defaultValue = false) =>
        CreateSwitchDebug(page, saveStrategy).Init(valueName, prefKey, onValueChanged, defaultValue);

    public DebugFloat CreateDebugInput(EasyDebugPage page, IEasyDebugGenericDataGatherer<float>? saveStrategy = null) =>
        Add(debugFloatPrefab, page, page.RegisterFloatInput).SetSaveDataStrategy(saveStrategy ?? floatPrefsDataGatherer);

    /// <summary>
    /// The range is set ahead of Init so that the limits are in place when the starting value is
    /// handled. Left out, they are steps of 0.1 between 0 and 100.
    /// </summary>
    public DebugFloat CreateDebugInput(EasyDebugPage page, string valueName, Action<float> onValueChanged,
        IEasyDebugGenericDataGatherer<float>? saveStrategy = null, string? prefKey = "", float incrementalValue = 0.1f,
        float minClamp = 0, float maxClamp = 100, float defaultValue = 0, Color backgroundColor = default) =>
        CreateDebugInput(page, saveStrategy).SetBackgroundColor(OrWhite(backgroundColor))
            .SetRange(incrementalValue, minClamp, maxClamp).Init(valueName, prefKey, onValueChanged, defaultValue);

    public DebugInt CreateDebugInputInt(EasyDebugPage page, IEasyDebugGenericDataGatherer<int>? saveStrategy = null) =>
        Add(debugIntPrefab, page, page.RegisterIntInput).SetSaveDataStrategy(saveStrategy ?? intPrefsDataGatherer);

    public DebugInt CreateDebugInputInt(EasyDebugPage page, string valueName, Action<int> onValueChanged,
        IEasyDebugGenericDataGatherer<int>? saveStrategy = null, string? prefKey = "", int incrementalValue = 0,
        int minClamp = 0, int maxClamp = 100, int defaultValue = 0, Color backgroundColor = default) =>
        CreateDebugInputInt(page, saveStrategy).SetBackgroundColor(OrWhite(backgroundColor))
            .SetRange(incrementalValue, minClamp, maxClamp).Init(valueName, prefKey, onValueChanged, defaultValue);

    public DebugLabel CreateDebugLabel(EasyDebugPage page, IEasyDebugGenericDataGatherer<string>? saveStrategy = null) =>
        Add(debugLabelPrefab, page, page.RegisterLabelInput).SetSaveDataStrategy(saveStrategy ?? stringPrefsDataGatherer);

    public DebugLabel CreateDebugLabel(EasyDebugPage page, string valueName, Action<string> onValueChanged,
        IEasyDebugGenericDataGatherer<string>? saveStrategy = null, string? prefKey = "", string defaultValue = "",
        Color backgroundColor = default) =>
        CreateDebugLabel(page, saveStrategy).SetBackgroundColor(OrWhite(backgroundColor))
            .Init(valueName, prefKey, onValueChanged, defaultValue);

    public DebugColor CreateColorDebug(EasyDebugPage page, IEasyDebugGenericDataGatherer<Color>? saveStrategy = null) =>
        Add(colorPrefab, page, page.RegisterColor).SetSaveDataStrategy(saveStrategy ?? colorPrefsDataGatherer);

    /// <summary>
    /// defaultColor is required and therefore stands ahead of the optional parameters; no
    /// background is set, unlike for the number and label inputs.
    /// </summary>
    public DebugColor CreateColorDebug(EasyDebugPage page, string valueName, Action<Color> onColorChanged, Color defaultColor,
        string? prefKey = "", IEasyDebugGenericDataGatherer<Color>? saveStrategy = null) =>
        CreateColorDebug(page, saveStrategy).Init(valueName, prefKey, onColorChanged, defaultColor);

    /// <summary>
    /// A/B tests have no bare overload, so strategy, name and handler are settled in this single
    /// call.
    /// </summary>
    public DebugABTest CreateABTestDebug(EasyDebugPage page, string valueName, Action<DebugABTestData> onValueChanged,
        DebugABTestData defaultValue, string? prefKey = "",
        IEasyDebugGenericDataGatherer<DebugABTestData>? saveStrategy = null) =>
        Add(debugABTestPrefab, page, page.RegisterABTest).SetSaveDataStrategy(saveStrategy ?? abTestPrefsDataGatherer)
            .Init(valueName, prefKey, onValueChanged, defaultValue);

    /// <summary>
    /// Step and limits are int although the value is a DebugABTestDataFloat, so a step of 0.5
    /// cannot be passed. They are set before Init, as for the other inputs with a range.
    /// </summary>
    public DebugABTestFloat CreateABTestFloatDebug(EasyDebugPage page, string valueName,
        Action<DebugABTestDataFloat> onValueChanged, int incrementalValue, int minClamp, int maxClamp,
        DebugABTestDataFloat defaultValue, string? prefKey = "",
        IEasyDebugGenericDataGatherer<DebugABTestDataFloat>? saveStrategy = null) =>
        Add(debugABTestFloatPrefab, page, page.RegisterABTestFloat)
            .SetSaveDataStrategy(saveStrategy ?? abTestFloatPrefsDataGatherer)
            .SetIncrementalValue(incrementalValue).SetMinClamp(minClamp).SetMaxClamp(maxClamp)
            .Init(valueName, prefKey, onValueChanged, defaultValue);

    /// <summary>
    /// A group's strategy stores an int, so it shares intPrefsDataGatherer with the int inputs.
    /// </summary>
    public DebugToggleGroup CreateDebugToggleGroup(EasyDebugPage page, IEasyDebugGenericDataGatherer<int>? saveStrategy = null) =>
        Add(toggleGroupPrefab, page, page.RegisterToggleGroup).SetSaveDataStrategy(saveStrategy ?? intPrefsDataGatherer);

    /// <summary>
    /// Init takes no handler, since each option brings its own through CreateDebugToggleGroupToken.
    /// </summary>
    public DebugToggleGroup CreateDebugToggleGroup(
        EasyDebugPage page, string valueName, string? prefKey = "", IEasyDebugGenericDataGatherer<int>? saveStrategy = null) =>
        CreateDebugToggleGroup(page, saveStrategy).Init(valueName, prefKey);

    /// <summary>
    /// Goes to the group and not through Add, so nothing is registered on a page here, and the
    /// group has to exist first.
    /// </summary>
    public DebugToggleGroupToken CreateDebugToggleGroupToken(
        DebugToggleGroup toggleGroup, string valueName, Action onOptionEnabled) =>
        toggleGroup.CreateToggleOption(valueName, onOptionEnabled);

    /// <summary>
    /// An optional struct parameter cannot default to Color.White, so Color.Clear stands for no
    /// choice. A caller who asks for Color.Clear gets white as well.
    /// </summary>
    static Color OrWhite(Color background) => background == Color.Clear ? Color.White : background;
}
