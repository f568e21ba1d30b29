namespace Vardelune.Game;

/// <summary>Builds what the talk window needs besides its frame: the portrait stands behind it and the typewriter beside it.</summary>
public static class TalkParts
{
    public const string PENSCROLL_TAG = "UIs/Talk/Penscroll";
    public const string GUIDE_LEFT_TAG = "UIs/Talk/Guid_Left";
    public const string GUIDE_RIGHT_TAG = "UIs/Talk/Guid_Right";
    public const string MAP_GUIDE_LEFT_TAG = "Map/Guide/Talk_Chara_Left";
    public const string MAP_GUIDE_RIGHT_TAG = "Map/Guide/Talk_Chara_Right";

    /// <summary>Over the field and its UI, under the screen fade.</summary>
    public const int CANVAS_SORT_ORDER = 100;

    /// <summary>Where a portrait's feet stand, in from the screen's side; the window covers them.</summary>
    const float StandInset = 400;

    /// <summary>The pauses of the talk: sentence ends, commas and the ellipsis.</summary>
    static readonly char[] s_punctuation = ['。', '、', '！', '？', '…', '.', ',', '!', '?'];

    /// <summary>
    /// Adds the portrait stands and the typewriter next to the talk window, building the window on a canvas of its own when
    /// no scene has one yet; answers that canvas, or null when the window was there already. Authored parts are kept.
    /// </summary>
    public static GameObject? Build(MessageManager _manager)
    {
        var world = _manager.World;
        if (world.FindWithTag(PENSCROLL_TAG).IsAlive())
            return null;
        var window = FindWindow(world);
        GameObject? own = null;
        if (!window.IsAlive())
        {
            own = Ui.Canvas(world, "Talk", CANVAS_SORT_ORDER);
            own.KeepAlive();
            SharedWindows.Talk(own);
            window = world.FindWithTag(UIManager.TALK_WINDOW_TAG);
        }
        var canvas = own.IsAlive() ? own : window!.GetComponentInParent<Canvas>(includeInactive: true)!.GameObject;
        Stands(canvas, window!);
        Typewriter(canvas);
        return own;
    }

    static GameObject? FindWindow(World _world)
    {
        var ui = UIManager.Instance;
        return ui.IsAlive() && ui.m_talk_window.IsAlive() ? ui.m_talk_window : _world.FindWithTag(UIManager.TALK_WINDOW_TAG);
    }

    /// <summary>The two portrait layers just behind the window, each with the guide its speaker stands at.</summary>
    static void Stands(GameObject _canvas, GameObject _window)
    {
        var stands = Ui.Node(_canvas, "Talk_Chara").Stretch();
        stands.Transform.SetSiblingIndex(_window.Transform.GetSiblingIndex());
        Stand(stands, "Guid_Left", GUIDE_LEFT_TAG, MAP_GUIDE_LEFT_TAG, AnchorPoint.BottomLeft, StandInset);
        Stand(stands, "Guid_Right", GUIDE_RIGHT_TAG, MAP_GUIDE_RIGHT_TAG, AnchorPoint.BottomRight, -StandInset);
    }

    static void Stand(GameObject _stands, string _name, string _tag, string _guideTag, AnchorPoint _side, float _x)
    {
        var layer = Ui.Node(_stands, _name).Stretch();
        layer.Tag = _tag;
        Ui.Node(layer, "guide", (0, 0)).Anchor(_side, _x, 0).Tag = _guideTag;
    }

    static void Typewriter(GameObject _canvas)
    {
        var holder = Ui.Node(_canvas, "Penscroll", (0, 0));
        holder.Tag = PENSCROLL_TAG;
        holder.AddComponent<Penscroll>(p => p.PUNCTUTATION_CHARACTERS = [.. s_punctuation]);
    }
}
