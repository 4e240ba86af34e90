using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Pilot.Gallery.Sheets.Played;

/// <summary>A real level of each theme, from the menu's camera and from the run's.</summary>
sealed class ThemesSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 4;
        foreach (var (theme, level) in ThemeTour.Levels)
        {
            using var tour = new ThemeTour(level);
            page.Screen($"{theme}, level {level}", tour.World);
            foreach (var share in (float[])[0.22f, 0.55f, 0.9f])
            {
                tour.RunTo(share);
                page.Screen($"{share:P0} of the way", tour.World);
            }
        }
    }
}
