/*
 * Readies the party and camera for the map being loaded. Load_MapData_PlayerData is stepped by the
 * load and yields until the leader, the followers' holder and the camera exist. It halts the
 * party, chooses a place through Load_Placement and applies the map type's sizes and speeds. The
 * move itself is queued in m_load_last_proc, whose callback runs Load_PlaceParty, after
 * Load_CheckSavedPlace when the place came from a save.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Finds the party, sizes it for the map type and sets the camera; the party is moved only at the load's end.</summary>
    public IEnumerable<float> Load_MapData_PlayerData(MapDataObject _map_data, int _location_number, bool _come_back_battle, bool _use_save_data)
    {
        GameObject? lead;
        while (!(lead = World.FindWithTag(CharacterManager.MAIN_PLAYER_TAG)).IsAlive())
            yield return -1f;
        var main = lead.GetComponent<MainPlayerController>();
        // A tagged object without the controller does not stop the load: sizing then skips the
        // leader and a saved place is taken unchecked.
        if (main.IsAlive())
        {
            main.StopMove();
            main.RequestStopRoutine();
        }
        GameObject? holder;
        while (!(holder = World.FindWithTag(CharacterManager.SUB_PLAYER_TAG)).IsAlive())
            yield return -1f;
        var subs = holder.GetComponentsInChildren<SubPlayerController>(includeInactive: true);
        foreach (var sub in subs)
        {
            sub.StopMove();
            sub.RequestStopRoutine();
        }
        yield return -1f;
        var (pos, dir) = Load_Placement(_map_data, _location_number, _come_back_battle, _use_save_data);
        // Map effects of position kind 1 are placed relative to this, as the party has not moved
        // yet: a stored X offset of 150 becomes 1.5, so a leader due at X 4 gives 5.5.
        m_load_main_player_pos_temp = pos;
        // The check sits inside the lambda so that it runs when the queue is invoked, not now.
        // Battle returns and entry locations are used as they are.
        m_load_last_proc += _use_save_data
            ? () => Load_PlaceParty(Load_CheckSavedPlace(_map_data, pos, dir, main))
            : () => Load_PlaceParty((pos, dir));
        Load_SizeParty(_map_data.m_mapType, main, subs);
        MoveCamera? camera;
        // MainMoveCamera gives none both for a missing camera and for one without a MoveCamera, so
        // either case keeps the load waiting.
        while (!(camera = MainMoveCamera()).IsAlive())
            yield return -1f;
        camera.SetZoom(_map_data.m_mapType.GetCameraZoom());
        camera.CameraSetTrakingPosition();
    }

    (Vector3 Position, int Direction) Load_Placement(MapDataObject _map, int _location_number, bool _come_back_battle, bool _use_save_data)
    {
        // Saved data wins over a battle return when both are asked for; without a save manager the
        // choice falls through to the battle place, then to the numbered location.
        var save = SaveDataManager.Instance;
        if (_use_save_data && save.IsAlive())
            return (new Vector3(save.User_GetMainPlayerPosition(), 0f), save.User_GetMainPlayerDirection());
        if (_come_back_battle)
            return (SceneCache.m_playerPrevPosition, SceneCache.m_playerPrevDirection);
        var location = _map.GetLocation(_location_number)!;
        return (new Vector3(location.Position, 0f), location.Direction);
    }

    void Load_PlaceParty((Vector3 Position, int Direction) _place)
    {
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Party_SetPosition(_place.Position, _place.Direction);
    }

    /// <summary>
    /// A saved place where the leader cannot stand (in a wall or water, off the map, or taken on another map) would strand the party,
    /// so the map's own entry location takes its place; checked once the tile map is loaded.
    /// </summary>
    static (Vector3 Position, int Direction) Load_CheckSavedPlace(MapDataObject _map, Vector3 _pos, int _dir, MainPlayerController? _main)
    {
        if (!_main.IsAlive() || _main.CheckCanStandAt(_pos))
            return (_pos, _dir);
        // If the map has no such location either, the saved place is kept even though the leader
        // cannot stand there.
        var location = _map.GetLocation(-1);
        if (location is null)
            return (_pos, _dir);
        Log($"the saved place ({_pos.X}, {_pos.Y}) is not walkable on {_map.Name}; the party starts at the map's entry location");
        return (new Vector3(location.Position, 0f), location.Direction);
    }

    /// <summary>The map type's scale for the party's pictures and the leader's rectangle, its followers shown or not, and its speeds.</summary>
    void Load_SizeParty(MapDataObject.eMapType _type, MainPlayerController? _main, List<SubPlayerController> _subs)
    {
        float s = _type.GetPlayerScale();
        var scale = new Vector3(s, s, 1f);
        if (_main.IsAlive())
        {
            var sprite = _main.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
            if (sprite.IsAlive())
                sprite.Transform.LocalScale = scale;
            // The rectangle takes the same factor as the picture, so the leader's collision size
            // keeps in step with what is drawn.
            _main.SetCollRectRate(s);
            var move = _main.GetComponent<CharacterMoveCustom>();
            if (move.IsAlive())
            {
                move.SpeedMax = _type.GetPlayerMoveSpeedMax();
                move.SpeedMin = _type.GetPlayerMoveSpeedMin();
            }
        }
        bool show = _type.GetSubPlayerShow();
        foreach (var sub in _subs)
        {
            // Inactive objects are included because a map type that hides followers deactivates
            // them, and the next map must find them again to show them.
            var sprite = sub.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
            // A follower without a picture is left wholly as it was, its active state included.
            if (!sprite.IsAlive())
                continue;
            sprite.Transform.LocalScale = scale;
            sprite.Enabled = show;
            sub.SetActive(show);
        }
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Player_AllAnimationSetting(true, !show);
    }

    MoveCamera? MainMoveCamera()
    {
        var camera = World.MainCamera();
        return camera.IsAlive() ? camera.GetComponent<MoveCamera>() : null;
    }
}
