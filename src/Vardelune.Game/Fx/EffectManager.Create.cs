/*
 * Registers an instantiated effect under a handle that stays valid while records move. TakeRecord
 * finds or makes the record, Create places the object and fills the record, and SetUpPlayer leaves
 * the animation hidden at its start. The end callback chosen here later decides whether the record
 * is given back.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>Adopts an instantiated effect, hidden and waiting for <see cref="PlayWaiting(int, int)"/>, and answers its handle.</summary>
    public int Create(
        int _scene,
        GameObject _obj,
        Transform? _parent,
        bool _uiRect,
        Vector3 _pos,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay_time,
        bool _loop,
        bool _play_after_destroy,
        bool _play_after_hide
    )
    {
        var (handle, view) = TakeRecord();
        view.IsView = true;
        view.ViewObject = _obj;
        // The parent is set before the placement, so that attaching the object cannot shift the
        // position given by the caller.
        _obj.Transform.SetParent(_parent, false);
        _obj.Transform.Position = _pos;
        _obj.Transform.LocalScale = _scale;
        if (_uiRect)
            KeepPlacementAsRect(_obj);
        var player = _obj.GetComponentInChildren<EffectPlayer>(includeInactive: true);
        view.Player = player;
        if (player.IsAlive())
            SetUpPlayer(player, handle, _layer_id, _action_id, _play_scale, _loop);
        else
            Log($"the effect \"{_obj.Name}\" has no animation player");
        // An effect without a player still gets a record and a handle, so the caller always
        // receives a valid number.
        view.IsWaiting = true;
        view.IsEventWait = true;
        view.IsPause = false;
        view.IsPlayEnd = false;
        if (player.IsAlive())
        {
            // Destroying wins when both flags are set. Only PlayEnd clears IsView and so frees the
            // record; the other two leave it taken after the animation ends.
            player.EndCallback =
                _play_after_destroy ? PlayEnd
                : _play_after_hide ? PlayEnd_Hide_DontDestroy
                : PlayEnd_DontDestroy;
            player.MarkerCallback = GetUserData;
        }
        view.DelayTime = _delay_time;
        view.SceneKind = _scene;
        view.TrakingClear();
        return handle;
    }

    /// <summary>The same, handing the handle to <paramref name="_result_method"/>; the record's damage link starts empty.</summary>
    public void Create(
        Action<int>? _result_method,
        int _scene,
        GameObject _eff_object,
        Transform? _parent,
        bool _uiRect,
        Vector3 _pos,
        Vector3 _scale,
        int _layer_id,
        int _action_id,
        float _play_scale,
        float _delay_time,
        bool _loop,
        bool _play_after_destroy,
        bool _play_after_hide
    )
    {
        int handle = Create(
            _scene,
            _eff_object,
            _parent,
            _uiRect,
            _pos,
            _scale,
            _layer_id,
            _action_id,
            _play_scale,
            _delay_time,
            _loop,
            _play_after_destroy,
            _play_after_hide
        );
        // A reused record still carries the id of its last use, so it is reset before the callback
        // learns the handle.
        ViewList[IndexList[handle]].user_entry_id = -1;
        _result_method?.Invoke(handle);
    }

    /// <summary>The first handle whose record is free gives both; else a new record and the first free (or a new) handle.</summary>
    (int Handle, EffectViewCtrl View) TakeRecord()
    {
        // PlayEnd leaves the handle in place and only clears IsView, so that handle and record are
        // reused as a pair.
        for (int h = 0; h < IndexList.Count; h++)
        {
            int i = IndexList[h];
            if (i >= 0 && i < ViewList.Count && !ViewList[i].IsView)
                return (h, ViewList[i]);
        }
        var view = new EffectViewCtrl();
        ViewList.Add(view);
        while (IndexList.Count < ViewList.Count)
            IndexList.Add(-1);
        // After DataClear the table may be 0, -1, 1 with two records. The new record is at
        // position 2, the first -1 is at handle 1, and the table becomes 0, 2, 1.
        int handle = IndexList.IndexOf(-1);
        if (handle < 0)
        {
            IndexList.Add(-1);
            handle = IndexList.Count - 1;
        }
        IndexList[handle] = ViewList.Count - 1;
        return (handle, view);
    }

    /// <summary>
    /// Placement is read before MakeRect and written to the transform it returns.
    /// GetAnchordPosition and SetAnchordPosition work only on such a rect.
    /// </summary>
    static void KeepPlacementAsRect(GameObject _obj)
    {
        var t = _obj.Transform;
        var (position, scale, rotation) = (t.Position, t.LocalScale, t.LocalRotationZ);
        var rect = _obj.MakeRect();
        rect.Position = position;
        rect.LocalScale = scale;
        rect.LocalRotationZ = rotation;
    }

    static void SetUpPlayer(EffectPlayer _player, int _handle, int _layer_id, int _action_id, float _play_scale, bool _loop)
    {
        // Holds the handle, not a ViewList position, so callbacks still find their record after
        // DataClear has moved it.
        _player.ListIndex = _handle;
        _player.Opacity = 1f;
        _player.StopAtStart = true;
        _player.Play();
        _player.Stop();
        _player.ForceHide = true;
        _player.ActionIndex = _action_id;
        _player.PingPong = false;
        _player.SpeedRate = _play_scale;
        // A count of 0 repeats without end, 1 plays once.
        _player.PlayCount = _loop ? 0 : 1;
        if (_layer_id != 0)
            _player.SortingLayer = _layer_id;
    }
}
