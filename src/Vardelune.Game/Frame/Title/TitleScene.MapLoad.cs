namespace Vardelune.Game;

public sealed partial class TitleScene
{
    /// <summary>
    /// The field's map build, which the field scene provides: (map name, entry location, back from battle, use save) to a routine
    /// that finds the field controller and builds the map. While it is missing the title comes back instead of the field.
    /// </summary>
    /// <remarks>Per thread, as the world is.</remarks>
    [ThreadStatic]
    public static Func<string, int, bool, bool, IEnumerator<float>>? Load_MapData;

    [ThreadStatic]
    static bool t_noFieldLogged;

    public int Load_GetProcLength() => LOAD_PROC_LENGTH;

    /// <summary>The map-load routine the loading manager advances once per frame; it outlives the title.</summary>
    public IEnumerator<float> Load_MapLoadAsync()
    {
        NewsDestroy();
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.BGM_Stop();
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        var (map, useSave) = PrepareGame(m_cmd_select);
        PointTileMapAt(map);
        var scenes = UserSceneManager.Instance;
        if (!scenes.IsAlive())
            yield break;
        var field = Load_MapData;
        if (field is null)
        {
            if (!t_noFieldLogged)
                Log("the field is not in this build; back to the title");
            t_noFieldLogged = true;
        }
        var target = field is null ? eUserSceneKind.Title : eUserSceneKind.Map;
        foreach (float progress in Drive(scenes.ChangeSceneAsync(target, false, SceneLoadMode.Single)))
            yield return progress;
        if (loading.IsAlive())
            loading.AddProgress();
        if (field is null)
            yield break;
        while (scenes.GetScene<BaseScene>() is not { SelfKind: eUserSceneKind.Map })
            yield return -1f;
        foreach (float progress in Drive(field(map, -1, false, useSave)))
            yield return progress;
    }

    static IEnumerable<float> Drive(IEnumerator<float> _routine)
    {
        while (_routine.MoveNext())
            yield return _routine.Current;
    }

    /// <summary>Sets up the game state for the command and answers the map to enter and whether the saved place is used.</summary>
    static (string Map, bool UseSave) PrepareGame(int _cmd)
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return (START_MAP_NAME, false);
        bool first = save.Private_FirstPlayCheck() || save.m_user_i[SaveDataManager.USER_MAP_ID] == -1;
        if (first && _cmd == CMD_KIND_CONTINUE)
        {
            NewGame(save, false);
            return (START_MAP_NAME, false);
        }
        switch (_cmd)
        {
            case CMD_KIND_CONTINUE:
                var tables = LoadDataManager.Instance;
                string name = tables.IsAlive() ? tables.Map_GetResName(save.m_user_i[SaveDataManager.USER_MAP_ID]) : "";
                return (name.Length > 0 ? name : START_MAP_NAME, name.Length > 0);
            case CMD_KIND_NEW:
            case CMD_KIND_TRANSFOR:
                NewGame(save, _cmd == CMD_KIND_TRANSFOR);
                return (START_MAP_NAME, false);
            case CMD_KIND_DEBUG:
                if (first)
                    NewGame(save, false);
                return (DEBUG_MAP_NAME, false);
        }
        return (START_MAP_NAME, false);
    }

    static void NewGame(SaveDataManager _save, bool _carry_over)
    {
        _save.Private_AllInitialize(_carry_over);
        _save.Private_FirstPlaySetting();
    }

    /// <summary>The field's tile map shows whatever pair the shared asset holds, so point it at the chosen map first.</summary>
    static void PointTileMapAt(string _map)
    {
        var cache = CacheManager.Instance;
        if (!cache.IsAlive())
            return;
        var data = cache.GetMapData(_map);
        var shared = cache.GetMapData();
        shared.MapData = data.IsAlive() ? data.TileMap : null;
        shared.TileSet = data.IsAlive() ? data.TileSet : null;
    }
}
