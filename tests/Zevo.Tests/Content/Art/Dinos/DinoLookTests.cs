/*
 * Checks the tables of dinos, bosses and hats as data, so that a new look which breaks a rule
 * fails here under its own name. The tests cover names, triangle budgets, the soundness of meshes,
 * the order of detail levels and the size in a slot. AssertSound is the shared check for meshes,
 * whoever wears or throws them.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Dinos.Sculpting;
using Zevo.Content.Art.Hats;

namespace Zevo.Tests.Content.Art.Dinos;

public class DinoLookTests
{
    /// <summary>
    /// Looks that are not new species are left out here, but the test of slots below takes in every
    /// walker and flier.
    /// </summary>
    static IEnumerable<DinoLook> Species => DinoLooks.Walkers.Concat(DinoLooks.Fliers).Where(look => look.IsNewSpecies);

    /// <summary>
    /// A comma inside a name, or the same name twice, would make the entries of a saved list
    /// ambiguous.
    /// </summary>
    [Fact]
    public void SpeciesHaveNamesThatASavedListCanHold()
    {
        var names = Species.Select(look => look.SpeciesName).ToList();
        Assert.Distinct(names);
        Assert.DoesNotContain(names, name => name.Contains(','));
    }

    /// <summary>
    /// Budgets count triangles. Bosses may use double, so 2600 at Near, while projectiles share the
    /// budget of hats. A flier must have a projectile, or the test fails on the null.
    /// </summary>
    [Theory]
    [InlineData(Detail.Far, 560, 200)]
    [InlineData(Detail.Middle, 1100, 420)]
    [InlineData(Detail.Near, 1300, 420)]
    [InlineData(Detail.Close, 9000, 3000)]
    public void MeshesAreSoundAndWithinBudget(Detail detail, int dinoBudget, int hatBudget)
    {
        Assert.All(Species, look => AssertSound(look.SpeciesName, look.Model[detail], dinoBudget));
        Assert.All(DinoLooks.Bosses, boss => AssertSound(boss.SpeciesName, boss.Model[detail], 2 * dinoBudget));
        Assert.All(Species.Where(look => look.Flies), look => AssertSound(look.SpeciesName, look.Projectile![detail], hatBudget));
        Assert.All(HatLooks.All, hat => AssertSound(hat.Name, hat.Model![detail], hatBudget));
    }

    /// <summary>
    /// GetValues sorts by numeric value, so the members of Detail must run from coarse to fine.
    /// Each count is paired with the next and must be strictly smaller: 500, 1000, 1000 fails at
    /// the second pair.
    /// </summary>
    [Fact]
    public void EachDetailCostsLessThanTheNextFiner() => Assert.All(Species, look =>
    {
        var triangles = Enum.GetValues<Detail>().Select(detail => look.Model[detail].TriangleCount).ToList();
        var isCheaper = triangles.Zip(triangles.Skip(1)).All(pair => pair.First < pair.Second);
        Assert.True(isCheaper, $"{look.SpeciesName}: {string.Join(", ", triangles)}");
    });

    [Fact]
    public void DinosStandOnTheGroundAndKeepToTheirSlots() => Assert.All(DinoLooks.Walkers.Concat(DinoLooks.Fliers), look =>
    {
        const float SlotWithOverhang = 1.8f;
        // The mesh is in its own units, so the scale of the built object is needed before
        // comparing it with heights in the world.
        var (mesh, scale) = (look.Model[Detail.Near], look.Build().Renderer.Object.LocalScale);
        var (size, lowest, highest) = ((mesh.Max - mesh.Min) * scale, mesh.Min.Y * scale.Y, mesh.Max.Y * scale.Y);

        // Walkers may sink or float by 0.03, while fliers must hover. The top may miss the stated
        // height by 0.1 below or 0.2 above, so a height of 2 allows 1.9 to 2.2.
        Assert.InRange(lowest, look.Flies ? 0.15f : -0.03f, look.Flies ? 0.45f : 0.03f);
        Assert.InRange(highest - look.Height, -0.1f, 0.2f);
        Assert.InRange(Math.Max(size.X, size.Z), 0.7f, SlotWithOverhang);
    });

    static void AssertSound(string name, Mesh mesh, int budget)
    {
        var (vertices, corners) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        Assert.True(mesh.TriangleCount <= budget, $"{name} has {mesh.TriangleCount} triangles.");
        Assert.True(vertices.All(vertex => vertex.Position.AllFinite && MathF.Abs(vertex.Normal.Length() - 1) < 0.01f), name);

        // A triangle is inside out when the normal given by its winding points against the sum of
        // its corners' normals. One without area gives zero and is not counted.
        var insideOut = corners.Chunk(3).Count(triangle =>
        {
            var (a, b, c) = (vertices[triangle[0]], vertices[triangle[1]], vertices[triangle[2]]);
            return Vector3.Dot(
                Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal) < 0;
        });
        // Up to a twentieth may be turned, rounded down: 560 triangles allow 28, and fewer than 20
        // allow none.
        Assert.True(insideOut <= mesh.TriangleCount / 20, $"{name} has {insideOut} triangles inside out.");
    }
}
