namespace Vardelune.Game;

public sealed partial class InitScene
{
    /// <summary>The managers added to the persistent root, one entry per frame, in the order each relies on the ones before.</summary>
    static readonly Action<GameObject>[] ManagerSteps =
    [
        root => root.AddComponent<FPSManager>(),
        root => root.AddComponent<SystemLibrary>(),
        root => root.AddComponent<EventManager>(),
        root => root.AddComponent<MessageManager>(),
        root => root.AddComponent<MultiTouchManager>(),
        root => root.AddComponent<FadeManager>(),
        root =>
        {
            // The cache answers the tables' look-ups, so both arrive in one frame.
            root.AddComponent<LoadDataManager>();
            root.AddComponent<CacheManager>();
        },
        root => root.AddComponent<CharacterManager>(),
        root => root.AddComponent<ObjectLayerManager>(),
        root => root.AddComponent<FlashManager>(),
        root => root.AddComponent<EffectManager>(),
        root => root.AddComponent<MaterialManager>(),
    ];

    /// <summary>The whole start-up: settings, managers, tables, the auto-save, then the title from black.</summary>
    public IEnumerator<float> ChangeScene()
    {
        var registry = Util.GetSettingsObjectList();
        if (registry.IsAlive())
            registry.LoadData();
        Progress();
        yield return -1f;
        foreach (float value in Run(ManagerLoading()))
            yield return value;
        foreach (float value in Run(DataListLoading()))
            yield return value;
        m_load_error ??= ContentFault();
        if (m_load_error is not null)
        {
            ShowLoadError(m_load_error);
            yield break;
        }
        LoadAutoSave();
        Progress();
        yield return -1f;
        LocalNotification.NotificationOK();
        CoverInBlack();
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive())
            foreach (float value in Run(scenes.ChangeSceneAsync(eUserSceneKind.Title, false)))
                yield return value;
        Progress();
    }

    /// <summary>Adds one manager step per advance, then binds the shared UI once every manager it uses is there.</summary>
    public IEnumerator<float> ManagerLoading()
    {
        var root = Util.GetSingletonObjectRoot();
        if (!root.IsAlive())
        {
            Log("no persistent root; the managers have nowhere to live");
            yield break;
        }
        foreach (var step in ManagerSteps)
        {
            step(root);
            Progress();
            yield return -1f;
        }
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.UtilUI_Initialize();
        var events = EventManager.Instance;
        if (events.IsAlive())
        {
            events.UseStoryCommands();
            events.UseFieldCommands();
            events.UseCharaCommands();
        }
    }

    /// <summary>Loads one master table per advance; a table that fails stops the list with its reason kept for the player.</summary>
    public IEnumerator<float> DataListLoading()
    {
        var data = LoadDataManager.Instance;
        foreach (var table in LoadDataManager.Tables)
        {
            if (!TryLoadTable(data, table.Name))
                yield break;
            Progress();
            yield return -1f;
        }
    }

    // A private reset, then slot 1 over it; a file that throws while read is dropped and the start-up goes on.
    static void LoadAutoSave()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        // With the tables loaded, each slot file is checked as a load would check it before its summary is believed.
        save.Slot_AllSyncWithFiles();
        save.Private_AllInitialize(false);
        try
        {
            save.SaveLoadProc(false, Use_SaveDataHeader.SaveDataHeader.FILE_PRIVATE, false);
        }
        catch (Exception e)
        {
            Log($"the auto-save could not be read and is left aside: {e.Message}");
        }
    }

    static void CoverInBlack()
    {
        var fade = FadeManager.Instance;
        if (!fade.IsAlive())
            return;
        fade.SetFadeColor(Color.Black);
        fade.FadeIn(0f, null, null, 0f, 1f);
    }

    static IEnumerable<float> Run(IEnumerator<float> _routine)
    {
        while (_routine.MoveNext())
            yield return _routine.Current;
    }
}
