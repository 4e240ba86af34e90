/*
 * Checks the order in which scene objects are created, enabled, started, stepped and destroyed,
 * and how the frame copes with failures. Probes write each callback into a shared list, which the
 * tests read and empty between steps. The remaining tests cover poses, reordering, building off
 * the main thread and short clicks, mostly on the same rig.
 */
namespace Zevo.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    readonly Rig rig = new();
    readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ATreeIsWhollyCreatedBeforeAnyOfItIsEnabledOrStarted()
    {
        var root = Probed("a").With(Probed("hidden").Inactive(), Probed("b"));
        Assert.Empty(calls);

        // Without a parent the tree joins the scene, and only now do its callbacks begin.
        root.SetParent(null);
        // The inactive object is created with the rest but not enabled.
        Assert.Equal("a create, hidden create, b create, a enable, b enable", Told());

        rig.Step();
        Assert.Equal("a start, b start, a frame, b frame", Told());

        root.Children[0].Active = true;
        root.Get<Probe>().Enabled = false;
        rig.Step();
        // Switching calls enable and disable at once, while the start waits for the next frame.
        // The hidden object steps after b, though it comes first in the tree, because it was
        // enabled later.
        Assert.Equal("hidden enable, a disable, hidden start, b frame, hidden frame", Told());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsWhatTheObjectBegan()
    {
        var probe = Stage.Current.SceneRoot.Child(Probed("a")).Get<Probe>();
        // The routine and the tween are both due after 1 s. The run of 2 s below would let them
        // write their entries if destruction did not end them.
        probe.After(1, () => calls.Add("routine"));
        probe.Object.ScaleTo(2, 1).OnComplete(() => calls.Add("tween"));
        probe.WhileAlive(() => { }, () => calls.Add("unsubscribed"));
        rig.Step();
        calls.Clear();

        probe.Object.Destroy();
        // Destruction is only noted so far: the object still exists and gets one more frame.
        Assert.True(probe.Exists());
        rig.Run(2);

        Assert.False(probe.Exists());
        Assert.Equal("a frame, a disable, a destroy, unsubscribed", Told());
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneIsCreatedAndOnlyTheFirstKeeperSurvives()
    {
        Scene Named(string name) => new(name, root => root.With(Probed(name), new SceneObject(name).With(new Keeper())));
        Stage.Current.Load(Named("old"));
        rig.Step();
        calls.Clear();

        Stage.Current.Load(Named("new"));
        rig.Step();

        // Loading waits for the end of the step, so the old scene still starts and has a frame.
        // The new one is enabled but has not started yet.
        Assert.Equal("old start, old frame, old disable, old destroy, new create, new enable", Told());
        // The first keeper was moved under a lasting root and outlives its scene, and the one from
        // the new scene gives way to it.
        Assert.Equal("Persistent/old", Assert.Single(Stage.Current.All<Keeper>()).Object.Path);
        Assert.Equal("old", Keeper.Instance.Object.Name);
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Stage.Current.SceneRoot.With(new SceneObject("Broken").With(new Thrower()), Probed("a"));

        // The rig turns a logged exception into this one only after the frame, which is why the
        // other object's frame is still in the list.
        var failure = Assert.Throws<PlayException>(() => rig.Step());

        Assert.Contains("Empty/Broken", failure.Message);
        Assert.Contains("a frame", calls);
    }

    [Fact]
    public void WhatCannotBeDrawnIsLoggedAndTheRestOfThePictureIsMade()
    {
        var scene = Stage.Current.SceneRoot.With(new Camera(), new BrokenModel());
        var broken = Ui.Element("Broken").With(new BrokenGraphic());
        scene.Child(Ui.Element("Screen", broken, Ui.Panel(Color.Red).Stretched()).AsCanvas(0));
        rig.Step();

        var picture = new DrawList();
        picture.Fill(rig.World);

        // Only the red panel is left; the broken graphic before it must not stop it.
        Assert.Single(picture.Overlay);
        Assert.Equal(2, rig.Log.Entries.Count(entry => entry.Exception is not null));
        // The logged failures surface at the latest on disposal. The class disposes the rig again
        // after the test, and that second call must not throw.
        Assert.Throws<PlayException>(rig.Dispose);
    }

    [Fact]
    public void ReorderingADestroyedObjectDoesNotPutItBack()
    {
        var list = new SceneObject("List");
        var row = list.Child("Row");
        row.Destroy();
        rig.Step();

        // The row has already left its parent, so setting its index must not insert it again.
        row.SiblingIndex = 0;

        Assert.Equal(0, list.Children.Length);
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPoseAndChildrenFollowTheirParent()
    {
        var parent = new SceneObject("Parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var child = new SceneObject("Child").At(5, 2, 3);

        child.SetParent(parent, keepWorldPose: true);
        // The child is 4 to the right of the parent, which is the parent's forward after its turn,
        // and a scale of 2 halves the distance.
        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.Forward, child.Forward);

        parent.LocalRotation = Quaternion.Identity;
        // With the turn undone, the local offset (0, 0, 2) doubles to 4 along z: 3 + 4 = 7.
        Near.Equal(new Vector3(1, 2, 7), child.Position);
        Near.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public async Task AModelForAPictureIsPutTogetherOnAThreadWithoutAWorld()
    {
        var model = await Task.Run(() => new SceneObject("Model").With(new SceneObject("Leg").At(1, 0, 0)));

        // The model is in no scene, so the position comes from its own tree alone.
        Assert.Equal(new Vector3(1, 0, 0), Assert.Single(model.Children.ToArray()).Position);
    }

    [Fact]
    public void AClickShorterThanAFrameCountsAndLosingFocusLiftsTheFinger()
    {
        rig.World.Input.PointerDown(Screen.Center);
        rig.World.Input.PointerUp(Screen.Center);
        rig.Step();
        // Press and release arrive before the same step, so both must show in one frame although
        // the finger is already up.
        Assert.True(Pointer.WentDown && Pointer.WentUp && !Pointer.IsDown);

        rig.Press(Screen.Center);
        rig.World.Input.Focus(false);
        rig.Step();
        Assert.False(Pointer.IsDown);
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(call => calls.Add($"{name} {call}")));

    /// <summary>
    /// Emptying the list makes each check see only the calls since the one before.
    /// </summary>
    string Told()
    {
        var told = string.Join(", ", calls);
        calls.Clear();
        return told;
    }

    sealed class Probe(Action<string> tell) : Component
    {
        protected override void OnCreate() => tell("create");
        protected override void OnEnable() => tell("enable");
        protected override void OnStart() => tell("start");
        protected override void OnFrame() => tell("frame");
        protected override void OnDisable() => tell("disable");
        protected override void OnDestroy() => tell("destroy");
    }

    sealed class Keeper : PersistentSingleton<Keeper>;

    sealed class BrokenModel : Drawable
    {
        public override void Draw(View view) => throw new InvalidOperationException("Broken on purpose.");
    }

    sealed class BrokenGraphic : Graphic
    {
        public override void Draw(in Brush brush) => throw new InvalidOperationException("Broken on purpose.");
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("Broken on purpose.");
    }
}
