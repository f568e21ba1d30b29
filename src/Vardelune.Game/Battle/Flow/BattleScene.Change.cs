/*
 * Leaves the battle for the field, the title or a fresh battle. LeaveBattle hands one of three
 * coroutines to the loading screen, or runs it directly when there is none. Each stops the music,
 * fades to black and steps the scene change by hand, passing its yielded values on to whoever runs
 * the coroutine. Without a scene manager they end early, after the music has stopped and the fade
 * has begun. AddLoadingProgress reports finished stages to the loading screen.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Covers the screen, keeps the chosen battle speed, and rebuilds the map left for the battle.</summary>
    public IEnumerator<float> ChangeFieldScene()
    {
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0f, null, Color.Black);
        StopMusic();
        Command_EntryFlashManager(-1);
        // The speed lives on this scene and TurnCreateUI reads it back from the save data, so it
        // is stored before the scene is changed.
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Sys_SetBattleSpeed(m_battle_speed);
        var scenes = UserSceneManager.Instance;
        if (!scenes.IsAlive())
            yield break;
        var change = scenes.ChangeSceneAsync(eUserSceneKind.Map, false);
        while (change.MoveNext())
            yield return change.Current;
        AddLoadingProgress();
        // The map scene may not be there as soon as the change ends; the loop yields until it is,
        // because Load_MapData is called on it.
        MapScene? field;
        while (!(field = scenes.GetScene<MapScene>()).IsAlive())
            yield return -1f;
        var cache = CacheManager.Instance;
        var load = field.Load_MapData(cache.IsAlive() ? cache.m_mapDataName : "", -1, true, false);
        while (load.MoveNext())
            yield return load.Current;
    }

    /// <summary>Drops the field kept across the battle and everything since the auto-save, then opens the title.</summary>
    public IEnumerator<float> ChangeTitleScene()
    {
        StopMusic();
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0.1f, null, Color.Black);
        Command_EntryFlashManager(-1);
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.RequestAllCreateSpaceDestroy();
        AddLoadingProgress();
        yield return -1f;
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.SaveLoadProc(false, Use_SaveDataHeader.SaveDataHeader.FILE_PRIVATE, false);
        var scenes = UserSceneManager.Instance;
        if (!scenes.IsAlive())
            yield break;
        var change = scenes.ChangeSceneAsync(eUserSceneKind.Title, false);
        while (change.MoveNext())
            yield return change.Current;
        AddLoadingProgress();
    }

    /// <summary>A new battle scene over the same encounter row; sound effects stay silent until it is set up.</summary>
    public IEnumerator<float> ChangeBattleScene()
    {
        // TurnInitialize of the next battle lifts this mute.
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.m_se_mute_parent = true;
        StopMusic();
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0.1f, null, Color.Black);
        Command_EntryFlashManager(-1);
        var scenes = UserSceneManager.Instance;
        if (!scenes.IsAlive())
            yield break;
        var change = scenes.ChangeSceneAsync(eUserSceneKind.Battle, false);
        while (change.MoveNext())
            yield return change.Current;
        AddLoadingProgress();
        // Battle music starts after the change, since StopMusic above has silenced the old track;
        // it needs the cache to be present.
        var data = LoadDataManager.Instance;
        if (data.IsAlive() && data.Cache is not null)
            data.Encount_PlayBattleBGM();
    }

    static void StopMusic()
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.BGM_Stop();
    }

    static void AddLoadingProgress()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
            loading.AddProgress();
    }
}
