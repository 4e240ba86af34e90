using Zevo.Content.Art.Fonts;
using Zevo.Desktop.Window;
using Zevo.Pilot.Capture;
using GameScreen = Zevo.Engine.Platform.Screen;

namespace Zevo.Pilot.Gallery;

/// <summary>Collects a sheet's captioned pictures and lays them out in rows.</summary>
public sealed class Page(Photographer photographer)
{
    const int Gap = 4, CaptionHeight = 24;

    static readonly Color Paper = Color.Hex(0x241B4B);

    readonly List<List<Photo>> rows = [[]];

    /// <summary>How many pictures go in a row, from here on.</summary>
    public int Columns { get; set; } = 5;

    /// <summary>The size of a <see cref="Cell"/>, from here on.</summary>
    public PixelSize CellSize { get; set; } = new(300, 300);

    /// <summary>A picture of whatever <paramref name="setUp"/> leaves in a fresh booth.</summary>
    public void Cell(string caption, Action<Booth> setUp) => Shoot(caption, CellSize, setUp);

    /// <summary>The same, as the whole screen with its UI.</summary>
    public void Screen(string caption, Action<Booth> setUp) => Shoot(caption, Photographer.StandardSize, setUp);

    /// <summary>The whole screen of a world that the sheet runs itself.</summary>
    public void Screen(string caption, World world)
    {
        Add(caption, photographer.Shoot(world));
        world.MakeCurrent();
    }

    /// <summary>The whole screen of a running game, after each of some pauses.</summary>
    public void Film(string caption, Rig rig, params ReadOnlySpan<float> pauses)
    {
        foreach (var seconds in pauses)
        {
            rig.Run(seconds);
            Screen(caption, rig.World);
        }
    }

    /// <summary>A bitmap or a model's picture, as large as fits a cell.</summary>
    public void Picture(string caption, Picture picture, Color? backdrop = null)
    {
        using var rig = new Rig();
        var (whole, cell) = (GameScreen.Size, new Vector2(CellSize.Width, CellSize.Height));
        var size = new Vector2(picture.Width, picture.Height) / cell;
        size *= whole * 0.92f / Math.Max(size.X, size.Y);

        var (list, behind) = (new DrawList(), backdrop ?? Color.Hex(0x7FC4F5));
        list.Overlay.Add(Quad.Covering(GameScreen.Area) with { Bottom = behind, Top = behind });
        list.Overlay.Add(Quad.Covering(Rect.Around(whole / 2, size)) with { Kind = QuadKind.Picture, Picture = picture });
        Add(caption, photographer.Shoot(list, CellSize));
    }

    public void NewRow()
    {
        if (rows[^1].Count > 0) rows.Add([]);
    }

    public Photo Compose()
    {
        var heights = rows.Select(row => row.Select(photo => photo.Height + Gap).DefaultIfEmpty().Max()).ToArray();
        var sheet = new Photo(Gap + rows.Max(row => row.Sum(photo => photo.Width + Gap)), Gap + heights.Sum(), Paper);
        var top = sheet.Height - Gap;
        foreach (var (row, height) in rows.Zip(heights))
        {
            var left = Gap;
            foreach (var photo in row)
            {
                sheet.Paste(photo, left, top - photo.Height);
                left += photo.Width + Gap;
            }

            top -= height;
        }

        return sheet;
    }

    void Shoot(string caption, PixelSize size, Action<Booth> setUp)
    {
        using var booth = new Booth((float)size.Width / size.Height);
        setUp(booth);

        // A frame of no length starts and lays out whatever is new, and moves nothing.
        booth.FrameSeconds = 0;
        booth.Step();
        Add(caption, photographer.Shoot(booth.World, size));
    }

    // The renderer fits the whole screen to any picture, so the label is stretched by as much as the strip will squash it.
    Photo Caption(string text, int width)
    {
        using var rig = new Rig();
        var strip = new Vector2(width, CaptionHeight);
        rig.World.Stage.SceneRoot.Child("Caption").With(new Canvas()).With(
            Ui.Panel(Paper).Sized(GameScreen.Width, GameScreen.Height),
            Ui.Label(text, Typeface.Plain(17)).Sized(strip.X, strip.Y).Scaled(new Vector3(GameScreen.Size / strip, 1)));
        rig.Step();
        return photographer.Shoot(rig.World, new PixelSize(width, CaptionHeight));
    }

    void Add(string caption, Photo photo)
    {
        if (rows[^1].Count >= Columns) NewRow();
        rows[^1].Add(photo.Above(Caption(caption, photo.Width)));
    }
}
