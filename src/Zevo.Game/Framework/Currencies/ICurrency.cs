namespace Zevo.Game.Framework.Currencies;

/// <summary>A saved balance, for code that works with any of them.</summary>
public interface ICurrency
{
    /// <summary>Raised after every <see cref="Add"/>, also one that changed nothing.</summary>
    event Action? Changed;

    int Balance { get; }

    /// <summary>Adds whole units, dropping the fraction. A negative amount spends, and nothing stops it at zero.</summary>
    void Add(float amount);
}
