/*
 * Plays a walker's animations in a test world and checks which state its animator reaches, and
 * when. The tests set triggers and parameters as the game would, let the rig advance time, then
 * read the current state. xUnit makes a new instance for each case, so every one begins with its
 * own rig and dino.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Hats;

namespace Zevo.Tests.Content.Art.Dinos;

public sealed class DinoAnimationTests : IDisposable
{
    readonly Rig rig = new();
    readonly DinoRig dino = DinoLooks.Walkers[3].Build();

    public DinoAnimationTests() => dino.Root.SetParent(null);

    Animator Animator => dino.Animator;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The attack value chooses between bite at 0 and whip at 1; the other triggers ignore it here.
    /// </summary>
    [Theory]
    [InlineData("attack", 0, DinoAnimations.Bite)]
    [InlineData("attack", 1, DinoAnimations.Whip)]
    [InlineData("getHit", 0, DinoAnimations.Hit)]
    [InlineData("jump", 0, DinoAnimations.Jump)]
    [InlineData("fall", 0, DinoAnimations.Fall)]
    [InlineData("roar", 0, DinoAnimations.Roar)]
    [InlineData("look", 0, DinoAnimations.Look)]
    public void AMovePlaysOnceAndHandsBackToTheGait(string trigger, int attackValue, string state)
    {
        // Set before the trigger so that the move has a gait to return to: Run is expected only
        // while this holds.
        Animator.SetBool("move", true);
        Animator.SetFloat("attackValue", attackValue);
        Animator.SetTrigger(trigger);
        rig.Step();
        Assert.Equal(state, Animator.Current.State.Name);

        // Reaching Run without another order shows that the trigger was used up. The short limit
        // on Bounce then shows that the gait itself answers at once.
        rig.RunUntil(() => Animator.IsIn(DinoAnimations.Run), atMostSeconds: 2);
        Animator.SetBool("move", false);
        Animator.SetFloat("idle", 2);
        rig.RunUntil(() => Animator.IsIn(DinoAnimations.Bounce), atMostSeconds: 0.1f);
    }

    /// <summary>
    /// Four triggers are raised together, and death must win, even over the attack raised after it
    /// and the roar raised before it.
    /// </summary>
    [Fact]
    public void TheDeadStayDownUntilTheyRoarAndThenForgetTheirOldOrders()
    {
        Animator.SetBool("move", true);
        foreach (var trigger in new[] { "roar", "getHit", "die", "attack" }) Animator.SetTrigger(trigger);
        rig.Run(3);
        Assert.Equal(DinoAnimations.Die, Animator.Current.State.Name);

        // Only a roar raised after death revives. By 1.3 seconds the dino must be running: a hit
        // or an attack still waiting from before would show up in place of Run, while the "move"
        // flag is meant to survive.
        Animator.SetTrigger("roar");
        rig.Run(0.5f);
        Assert.Equal(DinoAnimations.Roar, Animator.Current.State.Name);
        rig.Run(0.8f);
        Assert.Equal(DinoAnimations.Run, Animator.Current.State.Name);
    }

    [Fact]
    public void AHatStaysOnTheHeadOfADinoThatKeelsOver()
    {
        // The mesh vertex nearest to the hat stands for the crown. It has to be chosen while the
        // dino stands, since its link to the hat is what the fall puts to the test.
        var hat = HatLooks.All[0].Template.Instantiate(dino.HatPivot);
        var body = dino.Renderer.Object;
        var crown = DinoLooks.Walkers[3].Model.For(1).Vertices.ToArray()
            .MinBy(vertex => Vector3.Distance(body.ToWorld(vertex.Position), hat.Position));

        Animator.SetTrigger("die");
        rig.Run(2);

        // The mesh keeps its rest positions, so the vertex is moved by its bone's matrix first and
        // by the body's transform second, as skinning would. The crown must lie within 0.5 of the
        // ground with the hat still within 0.05 of it.
        var fallenCrown = body.ToWorld(Vector3.Transform(crown.Position, dino.Renderer.Skeleton!.Bones[crown.Bone]));
        Assert.InRange(fallenCrown.Y, 0, 0.5f);
        Assert.InRange(Vector3.Distance(fallenCrown, hat.Position), 0, 0.05f);
    }
}
