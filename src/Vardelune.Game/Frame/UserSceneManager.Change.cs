namespace Vardelune.Game;

public sealed partial class UserSceneManager
{
    /// <summary>Progress at which the engine holds a finished load until activation is allowed.</summary>
    const float LOAD_READY_PROGRESS = 0.9f;

    /// <summary>A routine that loads the kind's scene in place of the open one, yielding progress in 0..1; nothing runs until it is advanced.</summary>
    public IEnumerator<float> ChangeSceneAsync(eUserSceneKind _e, bool _isAfterEndCancel, SceneLoadMode _mode = SceneLoadMode.Single)
    {
        StopSoundEffects();
        IsNowChange = true;
        var load = World.Scenes.LoadAsync(_e.GetPath(), allowActivation: false);
        foreach (float progress in HoldUntilReady(load, _isAfterEndCancel))
            yield return progress;
    }

    /// <summary>A routine that unloads the kind's scene, shaped like a change but without silencing sound.</summary>
    public IEnumerator<float> UnloadSceneAsync(eUserSceneKind _e, bool _isAfterEndCancel)
    {
        IsNowChange = true;
        var load = World.Scenes.UnloadAsync(_e.GetPath());
        load.AllowActivation = false;
        foreach (float progress in HoldUntilReady(load, _isAfterEndCancel))
            yield return progress;
    }

    IEnumerable<float> HoldUntilReady(SceneLoad load, bool isAfterEndCancel)
    {
        while (load.Progress < LOAD_READY_PROGRESS)
            yield return Math.Clamp(load.Progress / LOAD_READY_PROGRESS, 0f, 1f);
        load.AllowActivation = true;
        if (!isAfterEndCancel)
            IsNowChange = false;
    }

    void StopSoundEffects()
    {
        var sound = World.FindObjectOfType<ISoundEffectStop>();
        sound?.SE_AllStop(true);
    }
}
