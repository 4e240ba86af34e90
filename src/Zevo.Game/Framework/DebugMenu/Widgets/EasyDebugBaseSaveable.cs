using Zevo.Game.Framework.DebugMenu.Saving;

namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A widget with a value, which it loads when it is finished, and reports and saves at every change.</summary>
public abstract class EasyDebugBaseSaveable<TSelf, T> : EasyDebugBase<TSelf> where TSelf : EasyDebugBaseSaveable<TSelf, T>
{
    protected T currentValue = default!, defaultValue = default!;

    /// <summary>Until then its controls are not listened to: a slider also speaks up when its bounds are set.</summary>
    protected bool loaded;

    IEasyDebugGenericDataGatherer<T> saveStrategy = new EasyDebugGenericMemoryDataGatherer<T>();

    protected event Action<T>? Changed;

    public abstract string DebugPrefKey { get; }

    public T CurrentValue => currentValue;

    protected virtual T Default => defaultValue;

    string DataKey => DebugPrefKey + PrefKey;

    public TSelf Init(string description, string? key, Action<T> onValueChanged, T byDefault) =>
        SetCustomItemPref(key).SetItemDescription(description).SetDefaultValue(byDefault).OnValueChanged(onValueChanged).Finish();

    public TSelf SetDefaultValue(T value)
    {
        defaultValue = value;
        return Self;
    }

    public TSelf SetSaveDataStrategy(IEasyDebugGenericDataGatherer<T> strategy)
    {
        saveStrategy = strategy;
        return Self;
    }

    public TSelf OnValueChanged(Action<T> handler)
    {
        Changed += handler;
        return Self;
    }

    public override TSelf Finish()
    {
        loaded = true;
        LoadValue();
        return base.Finish();
    }

    public abstract void UpdateValue(T value);

    public virtual void LoadValue() => UpdateValue(saveStrategy.HasData(DataKey) ? saveStrategy.LoadData(DataKey) : Default);

    public virtual void ResetValue() => UpdateValue(Default);

    public void SaveValue() => saveStrategy.SaveData(currentValue, DataKey);

    /// <summary>Takes the value, reports it and saves it.</summary>
    protected void Commit(T value)
    {
        currentValue = value;
        Changed?.Invoke(value);
        SaveValue();
    }

    protected override void OnDestroy() => Changed = null;
}
