namespace Zevo.Pilot.Playing.Steering;

/// <summary>A line down the next stretch of track, as an offset for each unit of its length.</summary>
sealed class Course(float start, float[] xs)
{
    const float Sidestep = 0.5f;

    // Small enough never to outweigh a coin: they only keep the line calm and near the middle.
    const float Effort = 0.002f, Exposure = 0.0005f;

    /// <summary>The line that gathers the most worth, of those that a player of this style can steer.</summary>
    public static Course Best(List<Mark> marks, float distance, float x, float limit, Style style)
    {
        var half = (int)(limit / Sidestep);
        var worth = new float[style.Foresight + 1, 2 * half + 1];
        foreach (var mark in marks) Paint(worth, mark with { Distance = mark.Distance - distance }, half);

        for (var step = style.Foresight - 1; step >= 0; step--)
        {
            for (var column = 0; column <= 2 * half; column++)
            {
                worth[step, column] += BestMove(worth, step, column, style).Worth - Exposure * Math.Abs(column - half);
            }
        }

        var xs = new float[style.Foresight + 1];
        xs[0] = x;
        var first = Math.Clamp((int)MathF.Round(x / Sidestep) + half, 0, 2 * half);
        for (int step = 0, column = first; step < style.Foresight; step++)
        {
            column = BestMove(worth, step, column, style).Column;
            xs[step + 1] = (column - half) * Sidestep;
        }

        return new Course(distance, xs);
    }

    public float XAt(float distance)
    {
        var along = Math.Clamp(distance - start, 0, xs.Length - 1);
        var step = Math.Min((int)along, xs.Length - 2);
        return Maths.Lerp(xs[step], xs[step + 1], along - step);
    }

    static void Paint(float[,] worth, Mark mark, int half)
    {
        var first = Math.Max((int)MathF.Round(mark.Distance - mark.Before), 1);
        var last = Math.Min((int)MathF.Round(mark.Distance + mark.After), worth.GetLength(0) - 1);
        for (var step = first; step <= last; step++)
        {
            for (var column = 0; column <= 2 * half; column++)
            {
                if (MathF.Abs((column - half) * Sidestep - mark.X) <= mark.Reach) worth[step, column] += mark.Worth;
            }
        }
    }

    static (float Worth, int Column) BestMove(float[,] worth, int step, int column, Style style)
    {
        var best = (Worth: float.NegativeInfinity, Column: column);
        for (var next = Math.Max(column - style.Agility, 0); next <= column + style.Agility && next < worth.GetLength(1); next++)
        {
            // Of two equal lines, the one that swerves early wins.
            var gain = worth[step + 1, next] - Effort * Math.Abs(next - column) * (1 + 0.1f * step);
            if (gain > best.Worth) best = (gain, next);
        }

        return best;
    }
}
