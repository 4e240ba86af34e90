using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Stock;

/// <summary>A worked example: three pages with every plain kind of widget, each of which logs what it reports.</summary>
public sealed class EasyDebugImplementation : Component
{
    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f), Cyan = new(0, 1, 1), Blue = new(0, 0, 1);

    static DebugMenuFactory Factory => DebugMenuFactory.Instance;

    protected override void OnStart()
    {
        FillFirst(Factory.CreateDebugCategory("Testing category"));
        FillSecond(Factory.CreateDebugCategory("Testing category 02"));
        FillThird(Factory.CreateDebugCategory("Testing category 03"));
    }

    static void FillFirst(EasyDebugPage page)
    {
        Factory.CreateSwitchDebug(page, "testing value", Logs<bool>());
        AddOptions(page, "Vehicle options");
        Factory.CreateDebugMenuDivider(page, "TESTING DIVIDER", spacing: 250);
        Factory.CreateDebugInput(page, "testing float poke", Logs<float>(), minClamp: 5, maxClamp: 15, defaultValue: 12);
        Factory.CreateDebugInput(page, "testing float", Logs<float>(), minClamp: -100);
        Factory.CreateDebugInput(page, "testing float color", Logs<float>(), minClamp: -100).SetBackgroundColor(Color.Red);
        Factory.CreateDebugInput(page, new EasyDebugGenericMemoryDataGatherer<float>())
            .SetItemDescription("testing float 234234")
            .SetMaxClamp(100).SetMinClamp(0).SetDefaultValue(25).SetIncrementalValue(1)
            .SetBackgroundColor(Yellow).OnValueChanged(Logs<float>("test f? :")).Finish();
        Factory.CreateDebugInput(page)
            .SetCustomItemPref("test item pref").SetItemDescription("testing no memory float dadada")
            .SetMaxClamp(100).SetMinClamp(0).SetDefaultValue(25).SetIncrementalValue(1)
            .SetBackgroundColor(Cyan).OnValueChanged(Logs<float>("test f? :")).Finish();
        Factory.CreateDebugMenuDivider(page, "TESTING DIVIDER 2");
        Factory.CreateDebugInput(page, "testing float 2", Logs<float>());
        Factory.CreateDebugLabel(page, "testing label", Logs<string>());
        AddColor(page, "Coloring tf fawgesting");
        AddColor(page, "Coloringadsasftesting 2");
        AddButton(page);
        Factory.CreateDebugInputInt(page, "testing int", Logs<int>(), minClamp: -100, defaultValue: 1);
    }

    static void FillSecond(EasyDebugPage page)
    {
        Factory.CreateSwitchDebug(page, "testing value 02", Logs<bool>(), defaultValue: true);
        AddOptions(page, "Vehicle options 02");
        Factory.CreateDebugInput(page, "testing float 3", Logs<float>(), minClamp: -100, backgroundColor: Blue);
        AddColor(page, "Coloring tesasdasdting 01");
        AddButton(page);
    }

    static void FillThird(EasyDebugPage page)
    {
        Factory.CreateSwitchDebug(page, "testing value 03", Logs<bool>());
        Factory.CreateCameraDebug(
            page, "TESTING CAMERA", Logs<Vector3>("new pos "), Logs<Vector3>("new rot "), Logs<float>("new fov "));
    }

    static void AddOptions(EasyDebugPage page, string name)
    {
        var group = Factory.CreateDebugToggleGroup(page, name);
        foreach (var option in (string[])["01", "02", "03"])
        {
            Factory.CreateDebugToggleGroupToken(group, option, () => Log.Error("selected option " + option));
        }
    }

    static void AddColor(EasyDebugPage page, string name) =>
        Factory.CreateColorDebug(page, name, Logs<Color>("testing color "), Yellow);

    static void AddButton(EasyDebugPage page) =>
        Factory.CreateDebugButton(page, "Testing button", () => Log.Error("Button clicked"));

    static Action<T> Logs<T>(string prefix = "") => value => Log.Error(prefix + value);
}
