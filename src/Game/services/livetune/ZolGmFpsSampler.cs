namespace Zolvarin.Plugins.ZolGameMaster;

/// <summary>Measures the frame rate over a short time, and leaves the odd slow or fast frame out of the average.</summary>
internal sealed class ZolGmFpsSampler
{
    private static readonly ZolLog Log = new(nameof(ZolGmFpsSampler), DebugLevels.Debug);

    private readonly List<float> _snapshots = [];

    /// <summary>During a run it makes that run begin again, and is itself refused.</summary>
    /// <param name="sampleRate">Samples in a second of real time.</param>
    public void TakeSample(int sampleCount, int sampleRate, Action<float> onComplete)
    {
        _snapshots.Clear();
        FpsSampler(sampleCount, sampleRate, onComplete).StartCoroutine();
    }

    public IEnumerator<Wait> FpsSampler(int targetSampleCount, int sampleRate, Action<float> onComplete)
    {
        while (_snapshots.Count < targetSampleCount)
        {
            yield return Wait.RealSeconds(1f / sampleRate);
            _snapshots.Add(1 / Time.RealDelta);
        }

        if (_snapshots.Count == 0)
        {
            Log.Error("There is no sample to average.");
            yield break;
        }

        // When all samples lie on the boundary, rounding can put every one of them just outside it.
        var usual = _snapshots.SkipOutliers(k: 1, static sample => sample);
        onComplete(usual.DefaultIfEmpty(_snapshots.Average()).Average());
    }
}
