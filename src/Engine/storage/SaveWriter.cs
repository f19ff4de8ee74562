namespace Sferix.Engine;

/// <summary>Writes snapshots beside the main thread. Only the newest one waits, and it waits until it is on disk.</summary>
internal sealed class SaveWriter(SaveFolder folder) : IDisposable
{
    private const double RetrySeconds = 2;

    private readonly Lock _writing = new();
    private byte[]? _unwritten;
    private volatile bool _isFailing;
    private double _lastTry;

    public void Submit(byte[] snapshot)
    {
        Volatile.Write(ref _unwritten, snapshot);
        FlushInBackground();
    }

    public void RetryIfDue()
    {
        if (_isFailing && Time.RealNow >= _lastTry + RetrySeconds)
            FlushInBackground();
    }

    /// <summary>Returns when the newest snapshot has been written or has failed to be, and says which.</summary>
    public bool Flush()
    {
        lock (_writing)
        {
            if (Volatile.Read(ref _unwritten) is not { } snapshot)
                return true;

            try
            {
                folder.Write(snapshot);
                Interlocked.CompareExchange(ref _unwritten, null, snapshot);
                _isFailing = false;
            }
            catch (Exception exception) when (SaveFolder.IsDiskFailure(exception))
            {
                if (!_isFailing)
                    Log.Error($"The game could not be saved and will try again: {exception.Message}");

                _isFailing = true;
            }

            return !_isFailing;
        }
    }

    /// <inheritdoc cref="SaveFolder.ReadBackup"/>
    public Dictionary<string, StoredValue>? ReadBackup()
    {
        lock (_writing)
            return folder.ReadBackup();
    }

    /// <summary>Goes on from the backup: the current file is renamed aside, and what waits to be written is dropped.</summary>
    public void SetAsideCurrent()
    {
        lock (_writing)
        {
            _unwritten = null;
            folder.SetAsideCurrent();
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _unwritten = null;
            folder.Dispose();
        }
    }

    private void FlushInBackground()
    {
        _lastTry = Time.RealNow;
        Task.Run(Flush);
    }
}
