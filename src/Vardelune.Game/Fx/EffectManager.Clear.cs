/*
 * Removes effects by scene and then repairs the handle table. A handle is a position in IndexList,
 * whose value is a position in ViewList, so removing records shifts what the surviving handles
 * must point to.
 */
namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>Destroys every effect the scene filter reaches; the handles of the others keep naming them.</summary>
    public void DataClear(int _sceneKind)
    {
        RemoveIndexList.Clear();
        // Walking backwards keeps the noted positions valid as positions in the list before any
        // removal.
        for (int i = ViewList.Count - 1; i >= 0; i--)
        {
            if (!ViewList[i].IsCheckSceneKind(_sceneKind))
                continue;
            var obj = ViewList[i].ViewObject;
            if (obj.IsAlive())
                World.Destroy(obj);
            ViewList.RemoveAt(i);
            RemoveIndexList.Add(i);
        }
        if (ViewList.Count == 0)
        {
            IndexList.Clear();
            return;
        }
        if (RemoveIndexList.Count == 0)
            return;
        for (int h = 0; h < IndexList.Count; h++)
        {
            int v = IndexList[h];
            if (v < 0)
                continue;
            // With records 1 and 3 removed, a handle to 4 becomes 4 - 2 = 2, and one to 3 becomes
            // -1, free for reuse.
            IndexList[h] = RemoveIndexList.Contains(v) ? -1 : v - RemoveIndexList.Count(r => r < v);
        }
    }
}
