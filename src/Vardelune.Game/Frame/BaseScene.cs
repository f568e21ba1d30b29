namespace Vardelune.Game;

/// <summary>Base of every scene controller: registration under its kind, turn states, scratch arrays and the scene-change test.</summary>
public abstract class BaseScene : Component
{
    public eUserSceneKind SelfKind;

    public int intLength;
    public int[] exInt = [];
    public int floatLength;
    public float[] exFloat = [];
    public int strLength;
    public string[] exStr = [];
    public int boolLength;
    public bool[] exBool = [];

    public int m_turn_state;
    public int m_turn_prev_state;
    public int m_turn_next_state;

    public bool check_scene_change;
    public LoadingManager? m_load_ctrl;

    protected override void OnCreate()
    {
        var manager = UserSceneManager.Instance;
        if (manager.IsAlive())
            manager.EntryList(this, SelfKind);
        m_load_ctrl = null;
        check_scene_change = false;
    }

    protected override void OnDestroyed()
    {
        var manager = UserSceneManager.Instance;
        if (manager.IsAlive())
            manager.RemoveList(this);
    }

    /// <summary>Allocates each scratch array whose length is above 0; a length of 0 or less leaves that array as it was.</summary>
    public void BaseInitialize(int _intLen, int _floatLen, int _strLen, int _boolLen)
    {
        intLength = _intLen;
        floatLength = _floatLen;
        strLength = _strLen;
        boolLength = _boolLen;
        if (_intLen > 0)
            exInt = new int[_intLen];
        if (_floatLen > 0)
            exFloat = new float[_floatLen];
        if (_strLen > 0)
            exStr = Enumerable.Repeat("", _strLen).ToArray();
        if (_boolLen > 0)
            exBool = new bool[_boolLen];
    }

    /// <summary>True while the change that brought this scene in or a load runs, once more in the first idle frame, then never again.</summary>
    public bool IsNowSceneChange()
    {
        if (check_scene_change)
            return false;
        var manager = UserSceneManager.Instance;
        if (manager.IsAlive() && manager.IsNowChange)
            return true;
        if (!m_load_ctrl.IsAlive())
            m_load_ctrl = Util.GetSingletonObjectComponent<LoadingManager>();
        if (m_load_ctrl.IsAlive() && m_load_ctrl.m_now_loading)
            return true;
        m_load_ctrl = null;
        check_scene_change = true;
        return true;
    }
}
