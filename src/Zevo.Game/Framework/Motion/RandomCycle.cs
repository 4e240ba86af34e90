namespace Zevo.Game.Framework.Motion;

/// <summary>Gives its object's animator a random phase, so that copies do not move in step.</summary>
public sealed class RandomCycle : Component
{
    public const string Cycle = "cycle";

    protected override void OnStart() => Object.Get<Animator>().SetFloat(Cycle, Dice.Cosmetic.Value());
}
