namespace Zolvarin;

/// <summary>
/// Tells a download that began and then stood still. The first window that ends with some progress sets a baseline, and the
/// download has stalled if a later one ends with hardly more.
/// </summary>
internal sealed class StallWatch(float windowSeconds)
{
    private const float LeastBaseline = 0.001f;
    private const float LeastGain = 0.02f;

    private double _windowStart = Time.RealNow;
    private float _baseline;

    public bool HasStalled(float progress)
    {
        if (Time.RealNow - _windowStart <= windowSeconds)
            return false;

        _windowStart = Time.RealNow;
        if (_baseline >= LeastBaseline)
            return progress - _baseline < LeastGain;

        _baseline = progress;
        return false;
    }
}
