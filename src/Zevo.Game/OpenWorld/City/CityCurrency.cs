namespace Zevo.Game.OpenWorld.City;

/// <summary>What the city is paid in and pays out: gems or coins, as the remote switch says.</summary>
public static class CityCurrency
{
    public static bool IsGems => NewOpenWorldManager.EnabledOpenWorldGems;

    public static ICurrency Wallet => IsGems ? GemsManager.Instance : CoinsManager.Instance;

    public static T Pick<T>(T forCoins, T forGems) => IsGems ? forGems : forCoins;

    /// <summary>Switches on the look of the currency in use, and the other one off.</summary>
    public static void Show(SceneObject coinLook, SceneObject gemLook) => (coinLook.Active, gemLook.Active) = (!IsGems, IsGems);
}
