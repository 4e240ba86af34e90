using System.Runtime.InteropServices;

namespace Zevo.Content.Art.Dinos.Sculpting;

/// <summary>Gathers smooth, skinned surfaces into one mesh, and decides how many triangles each deserves.</summary>
sealed partial class Sculptor(Detail detail)
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool isFine;

    /// <summary>What shapes follow unless they say otherwise.</summary>
    public Skin Skin { get; set; }

    public bool IsFar => detail == Detail.Far;
    public bool IsClose => detail == Detail.Close;

    public static Mesh Sculpt(Detail detail, Action<Sculptor> recipe)
    {
        var sculptor = new Sculptor(detail);
        recipe(sculptor);
        return new Mesh([.. sculptor.vertices], [.. sculptor.indices]);
    }

    /// <summary>
    /// How finely to cut a shape at this detail. The middle detail cuts as the near one does a feature (a shape with no far
    /// steps) and whatever is sculpted <see cref="Finely"/>; every other shape it cuts as the far one.
    /// </summary>
    public int Steps(int far, int near, int close) => detail switch
    {
        Detail.Far => far,
        Detail.Middle when far > 0 && !isFine => far,
        Detail.Close => close,
        _ => near,
    };

    /// <summary>Sculpts what draws the eye or carries a pattern, which a coarse grid would lose, at the near steps.</summary>
    public void Finely(Action sculpt)
    {
        var wasFine = isFine;
        isFine = true;
        sculpt();
        isFine = wasFine;
    }

    /// <summary>How many sides make something of this radius look round.</summary>
    public int Sides(float radius) =>
        Math.Max(Steps(3, 4, 7), (int)MathF.Round(Steps(14, 20, 40) * MathF.Sqrt(radius * frame.X.Length())));

    /// <summary>Sculpts in a smaller space, placed inside the current one.</summary>
    public void Within(Matrix4x4 placement, Action sculpt)
    {
        var outer = frame;
        frame = placement * outer;
        sculpt();
        frame = outer;
    }

    /// <summary>Sculpts the right side, and adds its mirror image on the left bones.</summary>
    public void BothSides(Action sculptRight)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        sculptRight();
        var (added, lastIndex) = (vertices.Count - firstVertex, indices.Count);
        var across = frame.X.AsVector3().Normalized;

        for (var i = firstVertex; i < firstVertex + added; i++)
        {
            var twin = vertices[i];
            twin.Position = Vector3.Reflect(twin.Position - frame.Translation, across) + frame.Translation;
            twin.Normal = Vector3.Reflect(twin.Normal, across);
            (twin.Bone, twin.SecondBone) = (LeftOf(twin.Bone), LeftOf(twin.SecondBone));
            vertices.Add(twin);
        }

        for (var i = lastIndex - 1; i >= firstIndex; i--) indices.Add(indices[i] + added);
    }

    /// <summary>
    /// A grid of points, asked for by column and row. Its columns close into rings if it <paramref name="wraps"/>, a row may
    /// shrink to a point, and it finds its own outside.
    /// </summary>
    public void Surface(int columns, int rows, bool wraps, Func<int, int, Dab> dabAt)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++) vertices.Add(ToVertex(dabAt(column, row)));
        }

        new Grid(CollectionsMarshal.AsSpan(vertices)[first..], columns, wraps).Stitch(indices, first);
    }

    static byte LeftOf(byte bone) => bone >= (byte)Bone.RightLid ? (byte)(bone + 1) : bone;

    Vertex ToVertex(in Dab dab) => new()
    {
        Position = Vector3.Transform(dab.At, frame),
        Normal = Vector3.TransformNormal(dab.Normal, frame).Normalized,
        Color = dab.Paint.Color.Packed,
        PatchColor = dab.Paint.Patch.Packed,
        Patch = dab.Paint.Edge,
        Bone = (byte)dab.Skin.First,
        SecondBone = (byte)dab.Skin.Second,
        SecondWeight = (byte)(dab.Skin.Share * 255),
        Glow = (byte)(dab.Paint.Glow * 255),
    };
}
