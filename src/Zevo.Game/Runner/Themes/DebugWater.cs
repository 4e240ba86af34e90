namespace Zevo.Game.Runner.Themes;

/// <summary>Keeps a water surface hidden, whatever the water setting is changed to.</summary>
public sealed class DebugWater : Component
{
    public required MeshRenderer _meshRenderer;

    protected override void OnCreate()
    {
        var settings = DebugTerravox.Instance;
        WhileAlive(() => settings.OnWaterChange += HideWater, () => settings.OnWaterChange -= HideWater);
        HideWater();
    }

    void HideWater() => _meshRenderer.Enabled = false;
}
