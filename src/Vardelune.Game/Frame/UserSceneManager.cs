namespace Vardelune.Game;

/// <summary>Keeps the open scene controllers and runs scene changes as routines; it draws nothing of its own.</summary>
public sealed partial class UserSceneManager : SingletonComponent<UserSceneManager>
{
    public const int SCENE_MAX_LENGTH = 2;

    public readonly List<BaseScene> SceneList = new(SCENE_MAX_LENGTH);

    /// <summary>The kind given with the latest registration; removal leaves it.</summary>
    public eUserSceneKind NowOpenScene { get; private set; }

    public int NowOpenIndex = -1;

    /// <summary>True while a scene change or unload routine runs.</summary>
    public bool IsNowChange;

    public void EntryList(BaseScene _scene, eUserSceneKind _kind)
    {
        SceneList.Add(_scene);
        NowOpenScene = _kind;
        NowOpenIndex = SceneList.Count - 1;
    }

    public void RemoveList(BaseScene _scene)
    {
        SceneList.Remove(_scene);
        NowOpenIndex = SceneList.Count - 1;
    }

    /// <summary>The controller registered last when it is a T; null otherwise, and callers retry later.</summary>
    public T? GetScene<T>()
        where T : BaseScene
    {
        if (NowOpenIndex < 0 || NowOpenIndex >= SceneList.Count)
            return null;
        return SceneList[NowOpenIndex] as T;
    }

    public bool IsNowSceneChange() => IsNowChange;
}
