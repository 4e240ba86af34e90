/*
 * Collects the gates below its object on start, hands out the two numbers with a colour by sign,
 * and closes the whole set as soon as one gate reports that it was touched.
 */
namespace Zevo.Game.Runner.Track.Gates;

/// <summary>Gates that stand side by side, of which the leader gets only one.</summary>
public sealed class GateSet : Component
{
    public int numberLeft, numberRight;
    public required Color badColor, goodColor;

    List<Gate> gates = [];

    public void Bind() => gates.ForEach(gate => gate.OnTouched += Spend);

    public void Unbind() => gates.ForEach(gate => gate.OnTouched -= Spend);

    protected override void OnStart()
    {
        gates = Object.AllInChildren<Gate>();
        Bind();
        // Pairs gates with numbers in the order they were found and stops at the shorter side, so
        // a third gate would be bound but not set up here.
        foreach (var (gate, number) in gates.Zip([numberLeft, numberRight]))
        {
            gate.Setup(number, number > 0 ? goodColor : badColor);
        }
    }

    void Spend()
    {
        Unbind();
        gates.ForEach(gate => gate.CanBeTouched = false);
    }
}
