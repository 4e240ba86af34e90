/*
 * Plays real levels up to a feature and photographs what follows at set pauses. Approach does the
 * shared part: it starts the game, steers to just before the feature and takes the first picture.
 * Catapult and Meat then work their feature by clicks and drags, while RunThrough only lets the
 * run go on.
 */
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;
using Zevo.Desktop.StandIns;
using Zevo.Game.Runner.Features.Catapults;
using Zevo.Game.Runner.Features.Feeding;

namespace Zevo.Pilot.Gallery.Sheets;

/// <summary>Film strips of the level features, each played in the first level that has it.</summary>
sealed class FeaturesSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 6;
        Catapult(page);
        Meat(page);
        RunThrough(page, "Golden dino", level: 6);
        RunThrough(page, "Hat", level: 3);
    }

    static void Catapult(Page page)
    {
        using var rig = Approach(page, "Catapult", level: 4);
        // The finger stays down from Approach until the catapult is loaded; Single demands that
        // exactly one is running.
        rig.RunUntil(() => rig.Running<ZevoCatapult>().Single().IsLoaded);
        rig.Release();
        Film(page, rig, "Loading", 0.45f, 1.2f);
        rig.Click(CatapultFireButton.Instance.FireButton);
        Film(page, rig, "Thrown", 0.35f, 0.4f, 0.6f);
    }

    static void Meat(Page page)
    {
        using var rig = Approach(page, "Meat station", level: 7);
        rig.RunUntil(() => rig.Running<MeatFeature>().Single().IsWaitingForFlick);
        rig.Release();
        Film(page, rig, "Waiting", 1.6f);
        rig.Click(rig.Running<MeatButton>().Last().btn);
        Film(page, rig, "Bought", 0.5f);
        rig.Drag(new Vector2(540, 640), new Vector2(540, 900));
        Film(page, rig, "Flicked", 0.15f, 0.5f, 1.3f);
    }

    static void RunThrough(Page page, string feature, int level)
    {
        using var rig = Approach(page, feature, level);
        Film(page, rig, feature, 0.55f, 1.1f);
    }

    static Rig Approach(Page page, string feature, int level)
    {
        var rig = new Rig(new DesktopServices().Start);
        Rig.SaveAtLevel(level);
        Preferences.SetInt(SkipitsManager.Key, 1);
        // Waits for a rewarded video as well as for Gameplay.
        rig.RunUntil(() => Gameplay.Existing is not null && ZevoAdsManager.Instance.IsVideoRewardAvailable);
        rig.Step();
        Gameplay.instance.OnPlay();
        rig.Run(1);
        rig.Press(Screen.Center);

        var layout = LevelLists.Tracks[Gameplay.instance.levelToLoad.Template.Name].Value;
        // First fails on a level without a feature, so the level given must have one.
        var (spot, line) = (layout.Things.First(thing => thing.Kind == ThingKind.Feature), SafeLine.Through(layout, out _)!);
        // Steers along the safe line until 6 units before the feature: one at 80 ends the approach
        // at 74. Only then does the aim move to the feature's own x.
        rig.RunUntil(() =>
        {
            rig.SteerTo(line.XAt(rig.TrackDistance));
            return rig.TrackDistance >= spot.At - 6;
        });
        rig.SteerTo(spot.X);
        page.Screen($"{feature}, level {level}", rig.World);
        return rig;
    }

    /// <summary>
    /// Pauses add up, as each one runs on from the last picture: 0.35, 0.4 and 0.6 show the moments
    /// 0.35, 0.75 and 1.35.
    /// </summary>
    static void Film(Page page, Rig rig, string caption, params float[] pauses)
    {
        foreach (var seconds in pauses)
        {
            rig.Run(seconds);
            page.Screen(caption, rig.World);
        }
    }
}
