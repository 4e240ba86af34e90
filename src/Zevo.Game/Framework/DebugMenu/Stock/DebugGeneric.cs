using System.Text.Json;
using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Stock;

/// <summary>The stock pages: the main camera's offsets, and the generic page that also copies and pastes all settings.</summary>
public sealed class DebugGeneric : GenericPageOwner<DebugGeneric>
{
    public const string CAMERA_DEBUG_CATEGORY_NAME = "Camera Settings";

    public required CanvasGroup debugButtonCanvasGroup;

    /// <summary>Only those made after its start call, which should therefore come before the menu's.</summary>
    readonly List<EasyDebugPage> allCurrentDebugPages = [];

    public event Action<Vector3>? OnMainPositionChanged, OnMainRotationChanged;

    public event Action<float>? OnMainFOVChanged;

    public static string Clipboard { get => Host.Current.Clipboard.Text; set => Host.Current.Clipboard.Text = value; }

    public EasyDebugPage? CameraDebugSettings { get; private set; }

    public override void OnDebugMenuInitializedHandler()
    {
        CameraDebugSettings = Factory.CreateDebugCategory(CAMERA_DEBUG_CATEGORY_NAME, useScroll: false);
        Factory.CreateCameraDebug(CameraDebugSettings, "Main Camera", OnMoved, OnTurned, OnZoomed, bottomCameraSetting: true);

        var page = BeginGenericPage();
        Factory.CreateDebugButton(page, "Copy Settings", CopyData);
        Factory.CreateDebugButton(page, "Paste Settings", PasteData);
        AddLevelJumps(page);
        Factory.CreateSwitchDebug(page, "Hide Debug Btn", OnHideShowDebugBtnClickedHandler);
        AddFpsSwitch(page);
    }

    public void OnNewPageCreatedHandler(EasyDebugPage page, SceneObject container) => allCurrentDebugPages.Add(page);

    public void OnHideShowDebugBtnClickedHandler(bool isHidden) => debugButtonCanvasGroup.Alpha = isHidden ? 0 : 1;

    public void CopyData() => Clipboard = JsonSerializer.Serialize(
        new DebugData { pagesData = allCurrentDebugPages.ConvertAll(page => page.GetPageData()) }, DebugJson.Default.DebugData);

    public void PasteData()
    {
        var pasted = ReadPages(Clipboard);
        foreach (var (index, page) in allCurrentDebugPages.Index())
        {
            if (pasted?.ElementAtOrDefault(index) is { } values && page.SetPageData(values)) continue;

            Log.Error("Couldn't parse the clipboard");
            return;
        }
    }

    protected override void OnStart()
    {
        var factory = Factory;
        WhileAlive(
            () => factory.OnNewPageCreated += OnNewPageCreatedHandler, () => factory.OnNewPageCreated -= OnNewPageCreatedHandler);
    }

    static List<DebugPageData>? ReadPages(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, DebugJson.Default.DebugData).pagesData;
        }
        catch (Exception refusal) when (refusal is JsonException or ArgumentException)
        {
            return null;
        }
    }

    void OnMoved(Vector3 offset)
    {
        MainCameraOffsetPosition = offset;
        OnMainPositionChanged?.Invoke(offset);
    }

    void OnTurned(Vector3 offset)
    {
        MainCameraOffsetRotation = offset;
        OnMainRotationChanged?.Invoke(offset);
    }

    void OnZoomed(float offset)
    {
        MainCameraOffsetFOV = offset;
        OnMainFOVChanged?.Invoke(offset);
    }
}
