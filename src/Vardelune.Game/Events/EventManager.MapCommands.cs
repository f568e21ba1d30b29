/*
 * Connects the map, party and data command groups to their handlers and runs the map commands that
 * act on the field. MapCommand offers a number to the effect commands, then to the review
 * commands, and last to MapFieldCommand, which passes what it does not know to SaveCommand.
 * FieldScene supplies the open field scene or null, so operands are read outside the scene tests
 * to keep the script in step.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Gives the map, party and data groups their handlers.</summary>
    public void UseFieldCommands()
    {
        SetCommandHandler(EventCommandGroup.Map, MapCommand);
        SetCommandHandler(EventCommandGroup.Party, PartyCommand);
        SetCommandHandler(EventCommandGroup.Data, DataCommand);
    }

    /// <summary>Every map command reads all its operands, field or not, and then yields.</summary>
    bool MapCommand(int _command)
    {
        // The first handler that returns true has taken the command and read its operands, so the
        // later ones must not see it.
        if (!MapEffectCommand(_command) && !ReviewCommand(_command))
            MapFieldCommand(_command, FieldScene());
        return true;
    }

    void MapFieldCommand(int _command, MapScene? _scene)
    {
        switch (_command)
        {
            case EV_MAP_CHANGE:
            case EV_MAP_CHANGE_2:
                string map = ReadEventString();
                // Only the second form carries a location. Reading one for the plain form would
                // swallow the start of the next command, so that form passes -1.
                int location = _command == EV_MAP_CHANGE_2 ? ReadEventShort() : -1;
                if (_scene.IsAlive())
                    _scene.Load_RequestMapChange(map, location, false);
                break;
            case EV_MAP_SHOP_ON:
                int shop = ReadEventShort();
                if (_scene.IsAlive())
                    _scene.Shop_RequestProcStart(shop);
                break;
            case EV_MAP_BGM_PLAY:
                PlayMapBgm();
                break;
            case EV_MAP_GOTO_TITLE:
                if (_scene.IsAlive())
                    _scene.RequestChangeTitleScene();
                break;
            case EV_MAP_QUEST_UPDATE:
                // Works on the save data alone, so it also runs when no field scene is open.
                var save = SaveDataManager.Instance;
                if (save.IsAlive())
                    save.Quest_AllUpdate();
                break;
            case EV_MAP_QUEST_SHOW_LABEL:
                if (_scene.IsAlive())
                {
                    _scene.MapText_RequestProc(MapDataIndex(), true);
                    _scene.MenuText_ProcCheck();
                }
                break;
            case EV_MAP_EFF_ALL_SHOW:
            case EV_MAP_EFF_ALL_HIDE:
                // Both numbers share this body, and the comparison turns the command into the on
                // or off state.
                var characters = CharacterManager.Instance;
                if (characters.IsAlive())
                    characters.Effect_SetAllActive(_command == EV_MAP_EFF_ALL_SHOW);
                break;
            default:
                SaveCommand(_command, _scene);
                break;
        }
    }

    void PlayMapBgm()
    {
        var data = LoadDataManager.Instance;
        int row = MapDataIndex();
        // The row must lie inside the map table: with 40 rows, 0 to 39 play and 40 is only logged.
        // The -1 that stands for no cache manager is logged too.
        if (data.IsAlive() && data.m_map_data_i is { } maps && row >= 0 && row < maps.GetLength(0))
            data.Map_PlayBGM(row);
        else
            Log($"map row {row} has no music to play");
    }

    static int MapDataIndex()
    {
        var cache = CacheManager.Instance;
        return cache.IsAlive() ? cache.m_mapDataIndex : -1;
    }

    /// <summary>The field scene when it is the open one; the field's part of a command is skipped without it.</summary>
    static MapScene? FieldScene()
    {
        var scenes = UserSceneManager.Instance;
        var scene = scenes.IsAlive() ? scenes.GetScene<MapScene>() : null;
        // A scene that is no longer alive is turned into a plain null.
        return scene.IsAlive() ? scene : null;
    }
}
