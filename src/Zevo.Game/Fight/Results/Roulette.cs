namespace Zevo.Game.Fight.Results;

/// <summary>One band of the roulette: the needle positions above <paramref name="min"/>, and what they multiply by.</summary>
public sealed record ResultData(float min, float maxInclusive, int multiplier);

/// <summary>Swings a needle over bands of multipliers, and tells when it passes into another.</summary>
public sealed class Roulette : Component
{
    public required IReadOnlyList<ResultData> resultData;
    public required BezierSlider BezierSlider;

    /// <summary>The needle's position, in 0..1, over time.</summary>
    public required Curve curve;

    /// <summary>Seconds for each unit of the curve: more is slower.</summary>
    public float speed = 1;

    float currentTime;
    bool isRunning;
    ResultData? lastResultData;

    public event Action<ResultData>? OnSliderChangeCurrentResult;

    public void Show() => (currentTime, isRunning) = (0, true);

    public void Stop() => isRunning = false;

    public void Continue() => isRunning = true;

    /// <summary>Puts the needle where it would be at a point of the curve.</summary>
    public void Preview(float arrowPercentageDebug) => BezierSlider.SetFillAmount(curve.At(arrowPercentageDebug));

    public ResultData GetRouletteResultData()
    {
        var position = BezierSlider.FillAmount;
        for (var i = 0; i < resultData.Count; i++)
        {
            if (resultData[i].min < position && position <= resultData[i].maxInclusive) return resultData[i];
        }

        return resultData[0];
    }

    protected override void OnFrame()
    {
        if (!isRunning) return;

        currentTime += Time.Delta / speed;
        Preview(currentTime);
        var band = GetRouletteResultData();
        if (band == lastResultData) return;

        lastResultData = band;
        OnSliderChangeCurrentResult?.Invoke(band);
    }
}
