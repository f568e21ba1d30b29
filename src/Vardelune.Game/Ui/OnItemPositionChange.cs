using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Told the data index a row must show now, and the row.</summary>
public sealed class OnItemPositionChange
{
    readonly List<Action<int, GameObject>> _listeners = new();

    public void AddListener(Action<int, GameObject> listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(int index, GameObject row)
    {
        foreach (var listener in _listeners.ToArray())
            listener(index, row);
    }
}
