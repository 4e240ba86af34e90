using Zevo.Content.Runner;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    public MergeManager Board => Gameplay.instance.Board;
    public MergeUI MergeScreen => Gameplay.instance.mergeUI;

    /// <summary>What stands on each slot that holds a dino, by slot.</summary>
    public Dictionary<int, SavedDino> Seats => Board.slotsPositions.Index()
        .Where(each => each.Item.currentZevo is not null)
        .ToDictionary(each => each.Index, each => Describe(each.Item.currentZevo!.zevoComponent));

    public static SavedDino Melee(int level, bool golden = false) => new(level, ZevoType.MELEE, golden);

    public static SavedDino Flier(int level) => new(level, ZevoType.RANGE);

    public static SavedDino Describe(Zevo dino) => new(dino.Level, dino.type, dino.isGolden);

    /// <summary>Starts from a save with these dinos on the first slots. Nothing may have run yet.</summary>
    public TestGame WithBoard(params SavedDino[] dinos)
    {
        foreach (var (slot, dino) in dinos.Index()) SavedBoard.Committed[slot] = dino;
        return this;
    }

    /// <summary>The same, with <paramref name="filler"/> on the rest of the twelve open slots.</summary>
    public TestGame WithFullBoard(SavedDino filler, params SavedDino[] first) =>
        WithBoard([.. first, .. Enumerable.Repeat(filler, 12 - first.Length)]);

    /// <summary>Runs this crowd, whose first is the leader, over the last stretch of the track onto the board.</summary>
    public TestGame ReachBoard(params SavedDino[] crowd)
    {
        var track = Gameplay.instance.levelInstance;
        foreach (var collider in track.Object.AllInChildren<Collider>())
        {
            collider.Enabled &= collider.Object.IsWithin(Board.Object);
        }
        StartRun();
        Dress(Player.CurrentZevo, crowd[0]);
        Player.CurrentZevo.walker.NormalizedT = 1 - 9 / track.path.Length;
        foreach (var follower in crowd[1..]) Player.ProcessGrabbedZevo(Dress(DinoTemplates.Walker.Instantiate(), follower));
        RunUntil(() => !Player.IsOnTheRun);
        return this;

        static Zevo Dress(Zevo dino, SavedDino look)
        {
            (dino.type, dino.isGolden) = (look.Type, look.IsGolden);
            dino.Setup(look.Level);
            dino.colorUpdateComponent.Setup(player: true);
            return dino;
        }
    }

    /// <summary>Clicks through the announcements of new species, and waits until the camera rests and the screen is up.</summary>
    public List<string> SettleOnBoard()
    {
        List<string> announced = [];
        RunUntil(() =>
        {
            if (UIService.Instance.CurrentActivePopup is NewZevoUnlockedPopup popup && CanClick(popup.closeButton))
            {
                announced.Add(popup.zevoNameLabel.Text);
                Click(popup.closeButton);
            }
            return !Gameplay.instance.cameraFollow.inTransition && CanClick(MergeScreen.playButton);
        });
        Run(0.4f);
        return announced;
    }

    /// <summary>Plays a level, counted from 1, up to the moment when the player is free to merge this crowd.</summary>
    public TestGame AtMergeBoard(int level, params SavedDino[] crowd)
    {
        InLevel(level).ReachBoard(crowd).SettleOnBoard();
        return this;
    }

    public Vector2 Slot(int index) => PixelAt(Board.slotsPositions[index].Object.Position);

    public void DragDino(int from, int to) => Drag(Slot(from), Slot(to));

    public static Vector2 PixelAt(Vector3 point) => Camera.Main!.WorldToScreen(point).XY;
}
