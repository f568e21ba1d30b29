namespace Vardelune.Game;

/// <summary>Puts a field effect's object into the draw layers, and takes it out when the effect goes.</summary>
public sealed class Effect_ObjectLayerEntry : Component, IEffectLayerEntry
{
    public bool m_entryed;

    /// <summary>Lets the effect manager give an effect this entry; set once by the layer manager's type.</summary>
    public static IEffectLayerEntry Attach(GameObject _obj) => _obj.AddComponent<Effect_ObjectLayerEntry>();

    public void EntryList(eObjectLayerKind _layer, int _level)
    {
        m_entryed = true;
        var layers = ObjectLayerManager.Instance;
        if (layers.IsAlive())
            layers.EntryList(Transform, new eObjectLayerData(_layer, _level));
    }

    void IEffectLayerEntry.EntryList(int _layer_kind, int _priority_level) => EntryList((eObjectLayerKind)_layer_kind, _priority_level);

    protected override void OnDestroyed()
    {
        if (!m_entryed)
            return;
        var layers = ObjectLayerManager.Instance;
        if (layers.IsAlive())
            layers.RemoveList(Transform);
    }
}
