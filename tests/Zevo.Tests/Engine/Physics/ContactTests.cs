/*
 * Checks contacts and rays with one moving body, the runner, and thin gates placed along z. Ears
 * on the objects write what they hear into a shared list, and each test compares that list, order
 * included, after stepping the rig. The runner starts at the origin, and its collider sits on a
 * child called Hull.
 */
namespace Zevo.Tests.Engine.Physics;

public sealed class ContactTests : IDisposable
{
    const Layers Ghosts = (Layers)2;

    readonly Rig rig = new();
    readonly List<string> heard = [];
    readonly SceneObject runner;

    public ContactTests()
    {
        // The ear is disabled, yet the tests expect it to hear: contacts also reach disabled
        // components.
        runner = Stage.Current.SceneRoot.Child("Runner").With(new Body(), new Ear(heard) { Enabled = false });
        runner.Child("Hull").Add(new SphereCollider());
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void BothSidesHearOnceAndAnExitFollowsSwitchingOff()
    {
        var gate = Gate("Gate", 0).Object.With(new Ear(heard));
        rig.Step(3);
        gate.Active = false;
        rig.Step(3);

        // The body's object hears for the collider on its child, while the gate is told of the
        // collider itself, hence Runner in one place and Hull in the other. Three steps of
        // touching give one entry.
        Assert.Equal(["Runner +Gate", "Gate +Hull", "Runner -Gate", "Gate -Hull"], heard);
    }

    [Fact]
    public void SceneryOwnCollidersMaskedLayersAndNearMissesAreSilent()
    {
        // Two colliders of the same body must not report each other.
        runner.Add(new SphereCollider());
        Gate("Blind", 0).Touches = Ghosts;
        // Wall and Crossing overlap, but neither has a body.
        Gate("Wall", 9).Object.Add(new Ear(heard));
        Gate("Crossing", 9);
        // The gate's plane passes 0.71 from the runner's centre, although its axis-aligned bounds
        // contain that centre. A check of bounds alone would report a contact.
        Gate("Slanted", 1).Object.Turned(0, 45, 0);
        rig.Step(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void ThinGatesAreMetInOrderOnSlowFastFrames()
    {
        (rig.FrameSeconds, Time.Scale) = (1f / 15, 3);
        // A frame covers 3/15 = 0.2 s, so the runner moves 4 units, far more than a gate's 0.05.
        // Both gates lie between 8 and 12 and are passed in one frame; they are created in the
        // wrong order so that only distance can sort them.
        Gate("Second", 10.2f);
        Gate("First", 9.4f);
        runner.Get<Body>().Velocity = new Vector3(0, 0, 20);
        rig.Run(1);

        Assert.Equal(["Runner +First", "Runner +Second", "Runner -First", "Runner -Second"], heard);
    }

    [Fact]
    public void TeleportsAndImpossibleLeapsPassThroughNothing()
    {
        Gate("Near", 1);
        Gate("Far", 20);
        rig.Step();
        runner.Teleport(new(0, 0, 2));
        rig.Step();
        // A plain move of 48 units in one frame counts as a leap, so the gate at 20 is not met.
        runner.Position = new(0, 0, 50);
        rig.Step();

        Assert.Empty(heard);
    }

    [Fact]
    public void AColliderGivenToABodyOrTakenFromItChangesSidesWhereItStands()
    {
        Gate("Gate", 5).Object.Add(new Ear(heard));
        var stone = Stage.Current.SceneRoot.Child("Stone").At(0, 0, 5).With(new SphereCollider());
        rig.Step(2);
        // The stone stays inside the gate throughout. Only its owner changes, from none to the
        // runner's body and back, and that alone must begin and end the contact.
        stone.SetParent(runner, keepWorldPose: true);
        rig.Step(2);
        stone.SetParent(null, keepWorldPose: true);
        rig.Step(2);

        Assert.Equal(["Gate +Stone", "Runner +Gate", "Gate -Stone", "Runner -Gate"], heard);
    }

    [Fact]
    public void RaysHitNearestFirstWithinTheirMaskAndReach()
    {
        var (far, near) = (Gate("Far", 8), Gate("Near", 4));
        far.Object.Layer = Ghosts;
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        // No step comes first, so rays must find colliders as soon as they are added. The empty
        // mask list lets both layers through.
        Assert.Equal([near, far], Rays.AllHits(ray, 200, []).Select(hit => hit.Collider));
        // The near face is half the gate's thickness before its centre: 4 - 0.025.
        Assert.Equal(3.975f, Rays.FirstHit(ray, 200)!.Value.Distance, 1e-3f);
        Assert.Same(far, Rays.FirstHit(ray, 200, Ghosts)?.Collider);
        Assert.Null(Rays.FirstHit(ray, 3.9f));
        // The gates are 2 high, so at 1.1 the ray passes over them.
        Assert.Null(Rays.FirstHit(ray with { Origin = new(0, 1.1f, 0) }, 200));
    }

    static BoxCollider Gate(string name, float z) =>
        Stage.Current.SceneRoot.Child(name).At(0, 0, z).Add(new BoxCollider { Size = new(4, 2, 0.05f) });

    /// <summary>
    /// An entry names the listener first and then the other collider's object, with + for a
    /// beginning and - for an end.
    /// </summary>
    sealed class Ear(List<string> heard) : Component
    {
        protected override void OnContactEnter(Collider other) => heard.Add($"{Object.Name} +{other.Object.Name}");

        protected override void OnContactExit(Collider other) => heard.Add($"{Object.Name} -{other.Object.Name}");
    }
}
