/*
 * Downloads the listed content and provides the routines that leave the scene. LoadProcAsync runs
 * beside Step and reports only through m_load_state, which the load turn polls, and through the
 * progress display. ChangeNextScene and ChangeLogoScene are handed to the loading manager, which
 * drives them after this scene has given up control.
 */
namespace Vardelune.Game;

public sealed partial class DLScene
{
    /// <summary>Fetches each listed label in turn, clearing its stale cache first; the first failure stops it.</summary>
    IEnumerator<object?> LoadProcAsync()
    {
        var store = World.GetSystem<AssetStore>();
        // Share of the bar per label, with a guard against dividing by zero. With 4 labels it is
        // 0.25, so the second label at half way shows (1 + 0.5) * 0.25 = 0.375.
        float one = m_dl_index_list.Count > 0 ? 1f / m_dl_index_list.Count : 1f;
        var folders = CacheFolders();
        m_shown_rate = 0f;
        for (int n = 0; n < m_dl_index_list.Count; n++)
        {
            int label = m_dl_index_list[n];
            // Old cache folders go before the download starts, so the new files for this label
            // can't be caught by the deletion.
            DeleteCache(folders, CACHE_LIST[label]);
            if (store is null)
            {
                m_load_state = LOAD_STATE_FAILED;
                yield break;
            }
            var load = store.DownloadLabel(LABEL_LIST[label]);
            while (!load.IsDone)
            {
                ShowRate((n + load.PercentComplete) * one);
                yield return null;
            }
            // A single null entry fails the whole label, and labels after it are not tried.
            if (load.Result is null || load.Result.Any(f => f is null))
            {
                m_load_state = LOAD_STATE_FAILED;
                yield break;
            }
            // Fills this label's share even when the download finished without a last progress
            // report.
            ShowRate((n + 1) * one);
        }
        m_load_state = LOAD_STATE_SUCCESS;
    }

    void ShowRate(float _rate)
    {
        // The bar only moves forward: a repeated or lower rate is dropped.
        if (_rate <= m_shown_rate)
            return;
        m_shown_rate = _rate;
        SetProgressUI(_rate);
    }

    string[] CacheFolders()
    {
        // No cache folder, or one that can't be listed, means nothing to clean up; the download
        // still goes ahead.
        if (m_cache_folder is null)
            return [];
        try
        {
            return Directory.GetDirectories(m_cache_folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return [];
        }
    }

    static void DeleteCache(string[] _folders, string _marker)
    {
        foreach (var folder in _folders)
        {
            // Matches the marker anywhere in the folder's own name, case-sensitively; parent
            // folders don't count.
            if (!Path.GetFileName(folder).Contains(_marker, StringComparison.Ordinal))
                continue;
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder that can't be deleted is logged and skipped, so it doesn't stop the
                // download. One already removed for an earlier label also ends up here.
                Log($"stale cache \"{folder}\" stays: {e.Message}");
            }
        }
    }

    /// <summary>The load routine that brings in the init scene under a screen that stays up for it.</summary>
    public IEnumerator<float> ChangeNextScene()
    {
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive())
        {
            var change = scenes.ChangeSceneAsync(eUserSceneKind.Init, false);
            // Steps the inner routine by hand to pass its progress values on to the loading
            // manager.
            while (change.MoveNext())
                yield return change.Current;
        }
        AddLoadProgress();
    }

    /// <summary>The load routine that drops this scene and restarts the logo under it.</summary>
    public IEnumerator<float> ChangeLogoScene()
    {
        var scenes = UserSceneManager.Instance;
        if (!scenes.IsAlive())
            yield break;
        var unload = scenes.UnloadSceneAsync(eUserSceneKind.DownLoad, false);
        while (unload.MoveNext())
            yield return unload.Current;
        AddLoadProgress();
        // Looks again on each resume until a live LogoScene exists, since the restart request
        // needs one to receive it.
        while (true)
        {
            var logo = scenes.GetScene<LogoScene>();
            if (logo.IsAlive())
            {
                logo.RequestReStart();
                yield break;
            }
            yield return -1f;
        }
    }

    static void AddLoadProgress()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
            loading.AddProgress();
    }
}
