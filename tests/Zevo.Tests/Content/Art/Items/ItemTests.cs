/*
 * Builds the models of icons and of the chicken outside a level and checks that they are usable.
 * The icons are found by reflection, so a new one is covered without a change here; the chicken is
 * run in a rig and judged by its animator's state.
 */
using System.Reflection;
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Items;

namespace Zevo.Tests.Content.Art.Items;

public sealed class ItemTests
{
    // Icons are built only when drawn, so no other test would meet a broken one.
    [Fact]
    public void EveryIconBuildsASoundMesh() => Assert.All(typeof(Icons).GetFields(), icon =>
    {
        // Each public field of Icons has to be static and hold a ModelPicture, or the read or the
        // cast throws.
        var meshes = ((ModelPicture)icon.GetValue(null)!).BuildModel().AllInChildren<MeshRenderer>().Select(part => part.Mesh);
        var vertices = meshes.SelectMany(mesh => mesh.Vertices.ToArray()).ToList();
        Assert.NotEmpty(vertices);
        Assert.DoesNotContain(vertices, vertex => !vertex.Position.AllFinite || !vertex.Normal.AllFinite);
    });

    [Fact]
    public void TheChickenWalksWhileToldToAndNeverCalmsDownAfterAFright()
    {
        using var rig = new Rig();
        rig.World.Stage.SceneRoot.Child(Chicken.Model(out var animator));

        // The order matters, as all four prompts go to one animator. The last repeats the first,
        // which gave Run, and must now leave the panic as it is.
        Assert.Equal("Run", StateAfter(() => animator.SetBool("Move", true)));
        Assert.Equal("Idle", StateAfter(() => animator.SetBool("Move", false)));
        Assert.Equal("Panic", StateAfter(() => animator.SetTrigger("fear")));
        Assert.Equal("Panic", StateAfter(() => animator.SetBool("Move", true)));

        // A second is run after each prompt so that the transition is over before the state is
        // read.
        string StateAfter(Action prompt)
        {
            prompt();
            rig.Run(1);
            return animator.Current.State.Name;
        }
    }
}
