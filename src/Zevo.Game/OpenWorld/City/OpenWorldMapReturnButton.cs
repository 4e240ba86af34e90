namespace Zevo.Game.OpenWorld.City;

/// <summary>Words the way out of the city by the way that led in.</summary>
public sealed class OpenWorldMapReturnButton : Component
{
    public required Label returnLabel;

    protected override void OnStart() =>
        returnLabel.Text = NewOpenWorldManager.IsOptionalOpenWorldEnabled ? "RETURN" : "NEXT LEVEL";
}
