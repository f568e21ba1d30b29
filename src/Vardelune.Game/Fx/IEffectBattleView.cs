using System.Numerics;

namespace Vardelune.Game;

/// <summary>What the battle's presentation offers the markers of effect animations; the battle scene implements it.</summary>
public interface IEffectBattleView
{
    void NumberView_Request(int _entry_id);

    void Shake_Proc(int _level);

    void Pinchi_RequestProc(int _level, int _kind, Vector3 _position);

    void EffectView_EnemyMotionPlay(int _entry_id);
}

/// <summary>A draw-layer entry on an effect's object, registered with a layer kind and a priority.</summary>
public interface IEffectLayerEntry
{
    void EntryList(int _layer_kind, int _priority_level);
}
