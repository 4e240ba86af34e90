namespace Zevo.Content.Art.Track;

/// <summary>A bare strip of sand along a spline.</summary>
public static class PlainRoad
{
    /// <param name="gaps">Distances along the spline between which there is no ground.</param>
    public static MeshRenderer Along(Spline spline, float width, IReadOnlyList<(float From, float To)> gaps) => new(MeshBuilder.Lazy(mesh =>
    {
        float[] ends = [0, .. gaps.SelectMany(gap => (float[])[gap.From, gap.To]), spline.Length];
        foreach (var stretch in ends.Chunk(2))
        {
            var rows = (int)(stretch[1] - stretch[0]) + 2;
            mesh.Paint(Palette.Sand).Surface(2, rows, (column, row) =>
                spline.FrameAt(spline.TAtDistance(float.Lerp(stretch[0], stretch[1], row / (rows - 1f)))).At(Vector3.Right * (column - 0.5f) * width));
        }
    }), Material.Matte);
}
