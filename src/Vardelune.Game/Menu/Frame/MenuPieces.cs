using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The pieces the menu's shared screens are written with, on top of the theme's own.</summary>
public static partial class MenuPieces
{
    /// <summary>A command button whose click writes a single-purpose event into the UI manager's record.</summary>
    public static Piece Unique(string name, int textId, eButtonUniqueType type, (float W, float H)? size = null) =>
        Unique(name, Theme.Text(textId), type, size);

    public static Piece Unique(string name, string text, eButtonUniqueType type, (float W, float H)? size = null) =>
        Button(name, text, size: size).With(go => AddUnique(go, type));

    /// <summary>A dimmed confirmation: a "window" with an empty "text" for the question and yes/no buttons beneath.</summary>
    public static Piece ConfirmSpace(string name, int yesTextId, int noTextId) =>
        Modal(
            name,
            Window(
                "window",
                Dialogs.Size,
                Message("text", ""),
                Row(
                    "buttons",
                    Theme.Space.XL,
                    Unique("yes", yesTextId, eButtonUniqueType.Menu_Common_Yse),
                    Unique("no", noTextId, eButtonUniqueType.Menu_Common_No)
                )
            )
        );

    /// <summary>A dimmed notice: a "window" with its message and a single OK button.</summary>
    public static Piece NoticeSpace(string name, Piece message, int okTextId) =>
        Modal(name, Window("window", Dialogs.Size, message, Unique("ok", okTextId, eButtonUniqueType.Menu_Common_Yse)));

    /// <summary>A command button whose click writes a select event of its row's group.</summary>
    public static Piece Select(string name, string text, int group, int index, (float W, float H)? size = null) =>
        Button(name, text, size: size)
            .With(go =>
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.Select;
                    b.GroupIndex = group;
                    b.SelectIndex = index;
                    b.SeName = AudioName.eSeName.SE00;
                })
            );

    public static ButtonController AddUnique(GameObject go, eButtonUniqueType type) =>
        go.AddComponent<ButtonController>(b =>
        {
            b.ActionType = eButtonActionType.Unique;
            b.UniqueType = type;
            b.SeName = type is eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No ? AudioName.eSeName.SE01 : AudioName.eSeName.SE00;
        });

    /// <summary>Renames the child at a path, for a screen that finds its parts by names other than the pieces'.</summary>
    public static GameObject Rename(GameObject go, string path, string name)
    {
        var child = go.Find(path);
        if (child.IsAlive())
            child.Name = name;
        return go;
    }

    /// <summary>Keeps an object out of its parent's layout and pins it to a point of the parent.</summary>
    public static GameObject Pin(GameObject go, AnchorPoint point, float x = 0, float y = 0)
    {
        var element = go.GetComponent<LayoutElement>();
        if (!element.IsAlive())
            element = go.AddComponent<LayoutElement>();
        element.IgnoreLayout = true;
        return go.Anchor(point, x, y);
    }

    /// <summary>A dark veil over the whole screen behind a shared screen; it also keeps touches from the scene beneath.</summary>
    public static GameObject Dimmer(GameObject canvas, float alpha)
    {
        var go = Ui.Node(canvas, "BackHideFilter").Stretch();
        go.AddComponent<Image>(i => i.Color = Theme.NightDeep.WithAlpha(alpha));
        return go;
    }

    /// <summary>A root canvas under a template's holder, which the holder's <see cref="LoadTemplateOnly"/> hands out.</summary>
    public static GameObject HeldCanvas(Transform shelf, string holderName, string canvasName)
    {
        var holder = new GameObject(shelf.World, holderName, shelf);
        var canvas = new GameObject(shelf.World, canvasName, holder.Transform, rect: true);
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<Canvas>();
        holder.AddComponent<LoadTemplateOnly>(t => t.m_obj = canvas);
        return canvas;
    }

    /// <summary>Gives a screen its key cursors: one per button list, each drawn in the window it moves over.</summary>
    public static HardkeyCursolEntry Cursors(GameObject owner, params (GameObject Window, Button[] Buttons)[] lists) =>
        CursorsOn(owner, lists.Select(l => (Hidden(Cursor().Build(l.Window)), l.Buttons)).ToArray());

    /// <summary>Gives a screen key cursors already built, one per button list.</summary>
    public static HardkeyCursolEntry CursorsOn(GameObject owner, params (GameObject Cursor, Button[] Buttons)[] lists)
    {
        var entry = owner.AddComponent<HardkeyCursolEntry>();
        var settings = new Hardkey_CursorSC { m_size_update = true, m_se_name = ConstantName.GetSE_Cursor(true) };
        entry.m_cur_list = lists
            .Select(
                (l, i) =>
                    new HardkeyCursolEntry.cCursorEntry
                    {
                        m_cur_obj = Hidden(l.Cursor),
                        m_sc = settings,
                        m_start_btn_kind = i,
                    }
            )
            .ToArray();
        entry.m_btn_list = lists.Select(l => new HardkeyCursolEntry.cBtnEntry { m_btns = l.Buttons }).ToArray();
        return entry;
    }

    static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    public static Button[] ButtonsIn(GameObject go) => go.GetComponentsInChildren<Button>(true).ToArray();
}
