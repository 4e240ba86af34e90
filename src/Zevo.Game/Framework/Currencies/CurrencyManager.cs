namespace Zevo.Game.Framework.Currencies;

/// <summary>Keeps one balance under a preference key.</summary>
public abstract class CurrencyManager<T>(string key) : Singleton<T>, ICurrency where T : CurrencyManager<T>
{
    public event Action? Changed;

    public int Balance
    {
        get => Preferences.GetInt(key);
        protected set => Preferences.SetInt(key, value);
    }

    public void Add(float amount)
    {
        if (!float.IsFinite(amount)) return;

        Balance = int.CreateSaturating(Balance + Math.Truncate(amount));
        OnSaved();
        Changed?.Invoke();
    }

    /// <summary>Comes between the save and the notification.</summary>
    protected virtual void OnSaved() { }
}
