/*
 * Draws the debug menu's battle page, which opens only while a battle scene is open. m_battle_proc
 * picks the sub-page on each draw, and the top list's buttons either change it, ask for a
 * different debug page through RequestPage, or act on the running battle at once. Actions on the
 * battle look up the scene or its tagged objects when pressed and do nothing when these are
 * missing.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int BATTLE_PROC_TOP = 0;
    public const int BATTLE_PROC_SELECT = 1;
    public const int BATTLE_PROC_CALC = 2;
    public const int BATTLE_ENEMY_POS = 3;
    public const int BATTLE_DROP = 4;
    public const int BATTLE_AUTO_INTEND = 5;
    /// <summary>
    /// These go into m_battle_select_type, not m_battle_proc, so sharing the values 0 and 1 with
    /// the page numbers above causes no clash.
    /// </summary>
    public const int BATTLE_SELECT_INVINCIBLE = 0;
    public const int BATTLE_SELECT_DEATH_ATTACK = 1;

    const string ENEMY_POS_NOTE = "※ 補正値は 100分の1 の値が使用されます（ここの数値はﾃﾞｰﾀﾘｽﾄで使う値です）";

    public int m_battle_proc;
    public int m_battle_select_type;

    public bool DebugBattle_Init()
    {
        // Without a live battle scene the page refuses to open, and the sub-page chosen earlier
        // stays as it was.
        if (!FindOpenScene<BattleScene>().IsAlive())
            return false;
        m_battle_proc = BATTLE_PROC_TOP;
        return true;
    }

    /// <summary>The battle page: its top list, or one of its sub-pages, most of which hold nothing yet.</summary>
    public void DebugBattle_GUI() =>
        UsePageFrameUtilBack(
            () =>
            {
                // Back from a sub-page returns to the top list; back from the top list returns to
                // the main debug menu.
                if (m_battle_proc == BATTLE_PROC_TOP)
                    TurnState = TURN_DEBUG_ON;
                else
                    m_battle_proc = BATTLE_PROC_TOP;
            },
            () =>
            {
                switch (m_battle_proc)
                {
                    case BATTLE_PROC_TOP:
                        UseContentArea(DebugBattle_Top);
                        break;
                    case BATTLE_PROC_CALC:
                    case BATTLE_DROP:
                    case BATTLE_AUTO_INTEND:
                        UseContentArea(() => { });
                        break;
                    case BATTLE_ENEMY_POS:
                        // The scene is tested again on each draw, since the battle may end while
                        // this page is showing; the content area is then not drawn.
                        if (FindOpenScene<BattleScene>().IsAlive())
                            UseContentArea(() =>
                            {
                                // With a null action the button serves only as a text box for the
                                // note, twice the normal width.
                                PageButton(ENEMY_POS_NOTE, BTN_MAIN_W * 2, BTN_MAIN_H, null);
                                UseSpace(BTN_MAIN_W, BTN_MAIN_H);
                            });
                        break;
                }
            }
        );

    void DebugBattle_Top()
    {
        BattleRow(("戦闘終了", DebugBattle_End, Util.eColorList.Brown));
        // RequestPage leaves the battle page for another one, while the entries that set
        // m_battle_proc stay inside it and come back through its own back button.
        BattleRow(("ステータス設定", () => RequestPage(TURN_DEBUG_STATUS), Util.eColorList.Gray));
        BattleRow(
            ("スキル設定", () => RequestPage(TURN_DEBUG_SKILL), Util.eColorList.Gray),
            ("パッシブ設定", () => RequestPage(TURN_DEBUG_PASSIVE), Util.eColorList.Gray)
        );
        BattleRow(
            ("属性設定", () => RequestPage(TURN_DEBUG_ELEMENT), Util.eColorList.Gray),
            ("種族設定", () => RequestPage(TURN_DEBUG_TRIBE), Util.eColorList.Gray)
        );
        BattleRow(
            ("無敵設定", () => DebugBattle_Select(BATTLE_SELECT_INVINCIBLE), Util.eColorList.Gray),
            ("即死攻撃設定", () => DebugBattle_Select(BATTLE_SELECT_DEATH_ATTACK), Util.eColorList.Gray)
        );
        BattleRow(
            ("ダメージ計算式設定", () => m_battle_proc = BATTLE_PROC_CALC, Util.eColorList.Gray),
            ("ドロップデータ設定", () => m_battle_proc = BATTLE_DROP, Util.eColorList.Gray)
        );
        BattleRow(("敵エフェクト座標調整", () => m_battle_proc = BATTLE_ENEMY_POS, Util.eColorList.Gray));
        BattleRow(("オート思考設定", () => m_battle_proc = BATTLE_AUTO_INTEND, Util.eColorList.Gray));
        // With no arguments the row is an empty horizontal scope between the settings and the last
        // entry.
        BattleRow();
        BattleRow(("戦闘背景を緑にする", DebugBattle_GreenBack, Util.eColorList.Gray));
    }

    /// <summary>
    /// Each call is one line of the list, its buttons laid out left to right in argument order.
    /// </summary>
    void BattleRow(params (string Text, Action Method, Util.eColorList Color)[] _buttons) =>
        UseHorizontalScope(
            null,
            () =>
            {
                foreach (var (text, method, color) in _buttons)
                    MainPageButton(text, method, color);
            }
        );

    void DebugBattle_Select(int _type)
    {
        // The type tells which of the two settings was chosen, as both buttons lead to the same
        // sub-page number.
        m_battle_select_type = _type;
        m_battle_proc = BATTLE_PROC_SELECT;
    }

    static void DebugBattle_End()
    {
        var scene = FindOpenScene<BattleScene>();
        if (scene.IsAlive())
            scene.Debug_BattleEnd();
    }

    /// <summary>A plain green background with the enemy panels hidden, for keying the battle out of a capture.</summary>
    void DebugBattle_GreenBack()
    {
        var world = GameObject.World;
        var bg = world.FindWithTag(BattleScene.BattleViewData.BG_MAIN_TAG);
        // The "is var" pattern matches even null and serves only to name the component; IsAlive
        // after it is the real test.
        if (bg.IsAlive() && bg.GetComponent<Image>() is var image && image.IsAlive())
        {
            // Without its sprite the image draws as a flat fill, so the colour below gives pure
            // green instead of tinting the background picture.
            image.Sprite = null;
            image.Color = new Color(0, 1, 0, 1);
        }
        // Looked up apart from the background, so the panels are hidden even when no background
        // was found. Alpha 0 makes the group invisible but leaves its objects active.
        var enemyUi = world.FindWithTag(BattleScene.TAG_ENEMY_CANVAS);
        if (enemyUi.IsAlive() && enemyUi.GetComponent<CanvasGroup>() is var group && group.IsAlive())
            group.Alpha = 0;
    }
}
