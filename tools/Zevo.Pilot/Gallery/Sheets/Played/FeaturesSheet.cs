/*
 * Plays four level features and films their stages. Approach starts a level, stops shortly before
 * its first feature and takes the opening picture. Catapult and Meat then work the feature's own
 * controls, while RunThrough just lets the run go on.
 */
using Zevo.Content.Runner;
using Zevo.Content.Runner.Layouts;
using Zevo.Desktop.StandIns;
using Zevo.Game.Runner.Features.Catapults;
using Zevo.Game.Runner.Features.Feeding;

namespace Zevo.Pilot.Gallery.Sheets.Played;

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
        using var tour = Approach(page, "Catapult", level: 4);
        // Single throws unless exactly one catapult is running, so this waits for the loading and
        // not for the catapult to appear.
        tour.RunUntil(() => tour.Running<ZevoCatapult>().Single().IsLoaded);
        // The tour has held the finger down since its start, so it is lifted before the fire
        // button can be clicked.
        tour.Release();
        page.Film("Loading", tour, 0.45f, 1.2f);
        tour.Click(CatapultFireButton.Instance.FireButton);
        page.Film("Thrown", tour, 0.35f, 0.4f, 0.6f);
    }

    static void Meat(Page page)
    {
        using var tour = Approach(page, "Meat station", level: 7);
        tour.RunUntil(() => tour.Running<MeatFeature>().Single().IsWaitingForFlick);
        tour.Release();
        page.Film("Waiting", tour, 1.6f);
        tour.Click(tour.Running<MeatButton>().Last().btn);
        page.Film("Bought", tour, 0.5f);
        // The flick is a straight drag of 260 pixels along Y.
        tour.Drag(new Vector2(540, 640), new Vector2(540, 900));
        page.Film("Flicked", tour, 0.15f, 0.5f, 1.3f);
    }

    static void RunThrough(Page page, string feature, int level)
    {
        using var tour = Approach(page, feature, level);
        page.Film(feature, tour, 0.55f, 1.1f);
    }

    static TrackTour Approach(Page page, string feature, int level)
    {
        var tour = new TrackTour(level, tickets: 1);
        var spot = tour.First(ThingKind.Feature);
        // Stopping 6 short leaves room to steer onto the feature's X before the run reaches it.
        tour.RunTo(spot.At - 6);
        tour.SteerTo(spot.X);
        page.Screen($"{feature}, level {level}", tour.World);
        return tour;
    }
}
