/*
 * Gives the shared balance its gem names: AddGems saves and then raises OnGemsUpdated, while
 * setting CurrentGems only saves.
 */
namespace Zevo.Game.Framework.Currencies;

/// <summary>The player's gems.</summary>
public sealed class GemsManager() : CurrencyManager<GemsManager>(Key)
{
    public const string Key = "gems";

    public event Action? OnGemsUpdated { add => Changed += value; remove => Changed -= value; }

    public int CurrentGems { get => Balance; set => Balance = value; }

    public void AddGems(float amount) => Add(amount);
}
