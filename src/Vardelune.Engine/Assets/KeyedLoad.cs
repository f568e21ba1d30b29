namespace Vardelune.Engine;

public enum LoadStatus
{
    Pending,
    Succeeded,
    Failed,
}

/// <summary>A load by key or label; it completes in a later step, on the main thread.</summary>
public sealed class KeyedLoad<T>
    where T : class
{
    internal KeyedLoad(string key) => Key = key;

    /// <summary>The key or label asked for.</summary>
    public string Key { get; }

    public LoadStatus Status { get; internal set; }

    public bool IsDone => Status != LoadStatus.Pending;

    /// <summary>The asset; null unless the load succeeded.</summary>
    public T? Result { get; internal set; }

    /// <summary>Why the load failed; null otherwise.</summary>
    public string? Error { get; internal set; }

    /// <summary>0 until done, then 1: nothing is fetched from afar.</summary>
    public float PercentComplete => IsDone ? 1f : 0f;
}
