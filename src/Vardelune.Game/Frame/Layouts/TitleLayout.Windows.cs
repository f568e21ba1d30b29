using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class TitleLayout
{
    static readonly (float W, float H) EulaSize = (1200, 760);

    /// <summary>A question over a blocker: "window/text", and "window/yes" and "window/cancel" side by side at its foot.</summary>
    static GameObject Question(GameObject canvas, string name, int text, int yes, int cancel)
    {
        float apart = (Theme.ButtonSize.W + Theme.Space.XL) / 2;
        var modal = Modal(
                name,
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", text),
                    FootSpace(),
                    Answer("yes", yes, eButtonUniqueType.Menu_Common_Yse, -apart),
                    Answer("cancel", cancel, eButtonUniqueType.Menu_Common_No, apart)
                )
            )
            .Build(canvas);
        modal.SetActive(false);
        return modal;
    }

    /// <summary>The notice that a save cannot be read, with its one button "window/yes".</summary>
    static GameObject Notice(GameObject canvas)
    {
        var modal = Modal(
                "notice",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", SAVE_LOAD_FAILED_TEXT_ID),
                    FootSpace(),
                    Answer("yes", TUTO_OK_BTN_ID, eButtonUniqueType.Menu_Common_Yse, 0)
                )
            )
            .Build(canvas);
        modal.SetActive(false);
        return modal;
    }

    /// <summary>The terms window on a canvas of its own: the request, the version line, and view, agree and decline.</summary>
    static GameObject Eula(World world)
    {
        var canvas = Ui.Canvas(world, "canvas_eula", sortOrder: 50);
        float apart = Theme.ButtonSize.W + Theme.Space.XL;
        Blocker().Build(canvas);
        Window(
                "window",
                EulaSize,
                Title("title", CONFIG_EULA_TITLE_ID),
                Message("text", TITLE_EULA_TEXT_ID),
                Row("version", Label("text", "", TextSize.Small, TextAnchor.MiddleCenter)),
                FootSpace(),
                Answer("check", CONFIG_EULA_BTN_ID, eButtonUniqueType.Title_Eula_Check, -apart),
                Answer("yes", TITLE_EULA_OK_ID, eButtonUniqueType.Menu_Common_Yse, 0),
                Answer("cancel", TITLE_EULA_CANCEL_ID, eButtonUniqueType.Menu_Common_No, apart)
            )
            .At(AnchorPoint.Center)
            .Build(canvas);
        return canvas;
    }

    /// <summary>Keeps the height of the button line free at the foot of a window whose buttons are placed by hand.</summary>
    static Piece FootSpace() =>
        new(
            "foot",
            parent =>
            {
                var go = Ui.Node(parent, "foot");
                go.AddComponent<LayoutElement>(e => e.PreferredHeight = Theme.ButtonSize.H);
                return go;
            }
        );

    /// <summary>A window button reporting a Unique event, placed on the window's foot out of its layout.</summary>
    static Piece Answer(string name, int textId, eButtonUniqueType type, float x) =>
        Button(name, textId)
            .With(go =>
            {
                go.GetComponent<LayoutElement>()!.IgnoreLayout = true;
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.Unique;
                    b.UniqueType = type;
                    b.SeName = type == eButtonUniqueType.Menu_Common_No ? AudioName.eSeName.SE01 : AudioName.eSeName.SE00;
                });
            })
            .At(AnchorPoint.Bottom, x, Theme.WindowPadding);

    /// <summary>One key cursor for the commands and for each window, each drawn inside what it moves over so it hides with it.</summary>
    static void Cursors(HardkeyCursolEntry entry, GameObject group, GameObject eula, GameObject quit, GameObject check, GameObject notice)
    {
        var settings = new Hardkey_CursorSC { m_size_update = true, m_se_name = CursorSound };
        (GameObject Holder, int Start)[] lists =
        [
            (group.Find(TitleScene.MAIN_BTN_SPACE)!, 0),
            (eula.Find("window")!, 1),
            (quit.Find("window")!, 1),
            (check.Find("window")!, 1),
            (notice.Find("window")!, 0),
        ];
        entry.m_cur_list = new HardkeyCursolEntry.cCursorEntry[lists.Length];
        entry.m_btn_list = new HardkeyCursolEntry.cBtnEntry[lists.Length];
        for (int i = 0; i < lists.Length; i++)
        {
            var cursor = Cursor().Build(i == TitleScene.CUR_KIND_CMD ? group : lists[i].Holder);
            cursor.SetActive(false);
            entry.m_cur_list[i] = new()
            {
                m_cur_obj = cursor,
                m_sc = settings,
                m_start_btn_kind = i,
                m_start_btn_index = lists[i].Start,
            };
            entry.m_btn_list[i] = new() { m_btns = lists[i].Holder.GetComponentsInChildren<Button>(true).ToArray() };
        }
    }
}
