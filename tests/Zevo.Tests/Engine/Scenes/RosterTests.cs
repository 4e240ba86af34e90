/*
 * Checks that a Roster keeps its walking order while members rest, leave and come back.
 */
namespace Zevo.Tests.Engine.Scenes;

public sealed class RosterTests
{
    [Fact]
    public void ARestingMemberIsPassedByAndWakesInItsOwnPlaceEvenAfterGapsClose()
    {
        var (roster, members) = (new Roster<string>(), new[] { "a", "b", "c", "d" });
        foreach (var member in members) roster.Add(member);

        roster.Rest("c", true);
        roster.Remove("a");
        Assert.Equal(["b", "d"], Walk());

        // The others have moved up since c went to rest, so it must wake between b and d, not at
        // its old index.
        roster.Rest("c", false);
        Assert.Equal(["b", "c", "d"], Walk());

        // Removal ends the rest as well as the place: the new b is awake and last.
        roster.Rest("b", true);
        roster.Remove("b");
        roster.Add("b");
        Assert.Equal(["c", "d", "b"], Walk());

        List<string> Walk()
        {
            List<string> walked = [];
            foreach (var member in roster) walked.Add(member);
            return walked;
        }
    }
}
