using Zevo.Content.Art.Dinos;

namespace Zevo.Content.Art.Hats;

/// <summary>The wardrobe, from the plainest hat to the grandest.</summary>
public static class HatLooks
{
    /// <summary>No hat at all, for the first place in a list of hats.</summary>
    public static HatLook Bare { get; } = new("none", "No Hat", DinoLooks.Walkers[0]);

    public static IReadOnlyList<HatLook> All { get; } =
    [
        new("party", "Party Hat", EverydayHats.Party),
        new("cap", "Ball Cap", EverydayHats.Cap),
        new("cowboy", "Cowboy Hat", EverydayHats.Cowboy),
        new("bobble", "Bobble Hat", EverydayHats.Bobble),
        new("chef", "Chef's Hat", EverydayHats.Chef),
        new("propeller", "Propeller Cap", EverydayHats.Propeller),
        new("toadstool", "Toadstool", FancyHats.Toadstool),
        new("pirate", "Pirate Hat", FancyHats.Pirate),
        new("top", "Top Hat", FancyHats.TopHat),
        new("viking", "Viking Helmet", FancyHats.Viking),
        new("wizard", "Wizard Hat", FancyHats.Wizard),
        new("crown", "Crown", FancyHats.Crown),
    ];
}
