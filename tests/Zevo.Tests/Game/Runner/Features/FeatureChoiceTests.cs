/*
 * Checks which feature components stay on the track once a level has chosen its feature. Each case
 * builds a track with a single feature slot through BeforeFeature, takes a step and compares the
 * exact types that are left, in order. Outages and the hat list must be changed before that,
 * because the choice depends on them.
 */
using Zevo.Desktop.StandIns;
using Zevo.Game.Runner.Features;
using Zevo.Game.Runner.Features.Catapults;
using Zevo.Game.Runner.Features.Feeding;
using Zevo.Game.Runner.Track.Gates;
using static Zevo.Tests.TestGame;

namespace Zevo.Tests.Game.Runner.Features;

public sealed class FeatureChoiceTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, true, typeof(AutoZevoSetup))]
    [InlineData(HatLevel, true, typeof(SkinTrackSpawner))]
    [InlineData(CatapultLevel, true, typeof(ZevoCatapult), typeof(AutoZevoSetup))]
    [InlineData(GoldenDinoLevel, true, typeof(GoldenTrackZevo))]
    [InlineData(GoldenDinoLevel, false)]
    [InlineData(MeatLevel, true, typeof(MeatFeature))]
    [InlineData(8, true, typeof(Gate))]
    public void ALevelKeepsOnlyItsOwnFeature(int level, bool hasVideo, params Type[] kept)
    {
        if (!hasVideo) game.Outages = Outage.AdFill;
        game.BeforeFeature(level).Step();

        Assert.Equal(kept, game.OnTheTrack<Component>()
            .Where(part => part is AutoZevoSetup or SkinTrackSpawner or ZevoCatapult or MeatFeature or Gate)
            .Select(part => part.GetType()));
    }

    [Fact]
    public void AHatLevelWithNoHatLeftHasADinoWhereTheRouletteWouldHang()
    {
        // Stepped fires repeatedly, so the list is cut as soon as the manager exists; until then
        // the null-conditional assignment skips its right side too.
        game.Stepped += () => SkinsManager.Existing?.allHatSkins = [SkinsManager.Instance.allHatSkins[0]];
        game.BeforeFeature(HatLevel).Step();

        Assert.Empty(game.OnTheTrack<SkinTrackSpawner>());
        Assert.Equal(24.5, Assert.Single(game.OnTheTrack<AutoZevoSetup>()).Object.Position.Z, tolerance: 0.1);
    }
}
