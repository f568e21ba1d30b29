using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>How far the list's buttons slide in from the right, and drop away below.</summary>
    static readonly Vector2 CommandMoveX = new(600f, 0f),
        CommandMoveY = new(0f, -700f);

    /// <summary>Flash kind of the chosen command.</summary>
    const int COMMAND_FLASH_KIND = 0;

    /// <summary>The attack, skill and guard buttons, in that order; collected once from the command list.</summary>
    public Button?[] CommandButtons = [];

    /// <summary>Each command button's swell, pushed while it is the chosen one.</summary>
    public ButtonExtendHoldAnimation?[] CommandHolds = [];
    Vector2[] m_cmd_init_pos = [];
    GameObject? m_cmd_root => exObj[OBJ_BUTTON_COMMAND];
    GameObject? m_cmd_back => exObj[OBJ_BUTTON_BACK];
    GameObject? m_cmd_cursol => exObj[OBJ_BUTTON_COMMAND_CURSOL];
    CanvasGroup? m_cmd_group => exCanvas[CANVAS_COMMAND];

    /// <summary>Collects the list, its buttons, cursor and the back button once.</summary>
    public void Command_CheckAlive()
    {
        if (CommandButtons.Length > 0)
            return;
        Slot_Find(OBJ_BUTTON_CANVAS, TAG_COMMAND);
        var canvas = exObj[OBJ_BUTTON_CANVAS];
        if (!canvas.IsAlive())
            return;
        exObj[OBJ_BUTTON_COMMAND] = canvas.Find("Command");
        exObj[OBJ_BUTTON_BACK] = canvas.Find("Back");
        if (!m_cmd_root.IsAlive())
            return;
        exCanvas[CANVAS_COMMAND] = m_cmd_root.GetComponent<CanvasGroup>();
        exObj[OBJ_BUTTON_COMMAND_CURSOL] = m_cmd_root.Find("Cursol");
        string[] paths = [CMD_ATTACK_BTN_PATH, CMD_SKILL_BTN_PATH, CMD_GUARD_BTN_PATH];
        CommandButtons = Array.ConvertAll(paths, p => m_cmd_root.Find(p) is var go && go.IsAlive() ? go.GetComponent<Button>() : null);
        CommandHolds = Array.ConvertAll(CommandButtons, b => b.IsAlive() ? b.GetComponent<ButtonExtendHoldAnimation>() : null);
        m_cmd_init_pos = Array.ConvertAll(CommandButtons, b => b.IsAlive() ? b.GameObject.Rect().AnchoredPosition : Vector2.Zero);
    }

    Button? Command_Button(int _type) => Command_GetIndex(_type) is var i and >= 0 ? CommandButtons[i] : null;

    public void Command_SetActive(bool _active)
    {
        Command_CheckAlive();
        if (m_cmd_root.IsAlive())
            m_cmd_root.SetActive(_active);
    }

    public void Command_CursolSetActive(bool _active)
    {
        Command_CheckAlive();
        if (m_cmd_cursol.IsAlive())
            m_cmd_cursol.SetActive(_active);
    }

    /// <summary>Kind 0 selects and hides the list; kinds 1 and 2 stop the flashes, release every button and put it at its slid-out or resting place, shown.</summary>
    public void Command_Initialize(int _first_select, int _kind)
    {
        Command_CheckAlive();
        switch (_kind)
        {
            case 0:
                Command_SelectState(_first_select);
                Command_SetAlpha(0f);
                break;
            case 1 or 2:
                Command_EntryFlashManager(-1);
                Command_CursolSetActive(false);
                for (int i = 0; i < CommandButtons.Length; i++)
                {
                    if (CommandHolds[i].IsAlive())
                        CommandHolds[i]!.RequestPullAnimation();
                    Command_Place(i, _kind == 1 ? m_cmd_init_pos[i] + CommandMoveX : m_cmd_init_pos[i]);
                }
                Command_SetAlpha(1f);
                break;
        }
    }

    /// <summary>The chosen command stands pushed and alone flashing, with the key cursor on it; it jumps there when the cursor was hidden.</summary>
    public void Command_SelectState(int _select)
    {
        int index = Command_GetIndex(_select);
        if (index < 0)
            return;
        var button = CommandButtons[index]!;
        bool hidden = m_cmd_cursol.IsAlive() && !m_cmd_cursol.ActiveSelf;
        var hold = CommandHolds[index];
        if (hold.IsAlive())
            hold.RequestStatePush(hidden);
        Command_EntryFlashManager(_select);
        if (m_cmd_cursol.IsAlive())
            Pieces.PlaceCursor(m_cmd_cursol, button.GameObject);
        Command_CursolAnimationCancel(false);
    }

    /// <summary>Holds or resumes the swing of the cursor's moon.</summary>
    public void Command_CursolAnimationCancel(bool _cancel)
    {
        Command_CheckAlive();
        var list = m_cmd_root.IsAlive() ? m_cmd_root.GetComponent<ButtonItemListControll>() : null;
        if (list.IsAlive())
            list.RequestChildAnimationCancel(_cancel);
    }

    /// <summary>The list position of the button that sends the command's unique id; -1 when no button does.</summary>
    public int Command_GetIndex(int _type)
    {
        Command_CheckAlive();
        if (_type < 0)
            return -1;
        for (int i = 0; i < CommandButtons.Length; i++)
            if (Command_UniqueOf(i) == (int)eButtonUniqueType.Battle_Command_Attack + _type)
                return i;
        return -1;
    }

    int Command_UniqueOf(int _index)
    {
        var button = CommandButtons[_index];
        var controller = button.IsAlive() ? button.GetComponent<ButtonController>() : null;
        return controller.IsAlive() ? (int)controller.UniqueType : -1;
    }

    public int Command_GetLength()
    {
        Command_CheckAlive();
        return CommandButtons.Length;
    }

    /// <summary>Blends a button between its resting place and its slid-out place, inwards when showing.</summary>
    public void Command_ShowMovePositionX(int _index, float _rate, bool _isX, bool _isShow)
    {
        if ((uint)_index >= (uint)CommandButtons.Length)
            return;
        var rest = m_cmd_init_pos[_index];
        var away = rest + (_isX ? CommandMoveX : CommandMoveY);
        Command_Place(_index, _isShow ? Vector2.Lerp(away, rest, _rate) : Vector2.Lerp(rest, away, _rate));
    }

    void Command_Place(int _index, Vector2 _pos)
    {
        var button = CommandButtons[_index];
        if (button.IsAlive())
            button.GameObject.Rect().AnchoredPosition = _pos;
    }

    /// <summary>The pressed command flashes and every other stops; the automatic entry, or -1, leaves none flashing.</summary>
    public void Command_EntryFlashManager(int _entry_index)
    {
        var flash = FlashManager.Instance;
        if (!flash.IsAlive())
            return;
        int entry = Command_GetIndex(_entry_index);
        for (int i = 0; i < CommandButtons.Length; i++)
        {
            var button = CommandButtons[i];
            if (!button.IsAlive())
                continue;
            if (i == entry)
                flash.AddButton(button.GameObject, COMMAND_FLASH_KIND);
            else
                flash.RemoveButton(button, false);
        }
    }

    public void Command_SetAlpha(float _alpha)
    {
        if (m_cmd_group.IsAlive())
            m_cmd_group.Alpha = _alpha;
    }

    public float Command_GetAlpha() => m_cmd_group.IsAlive() ? m_cmd_group.Alpha : 0f;

    /// <summary>Every command button but the spared one (-1 spares none) takes the dark state, which also decides whether it takes clicks.</summary>
    public void Command_SetDarkState(int _state, int _skip_index)
    {
        int spared = Command_GetIndex(_skip_index);
        for (int i = 0; i < CommandButtons.Length; i++)
        {
            var dark = CommandButtons[i].IsAlive() ? CommandButtons[i]!.GetComponent<ButtonDarkState>() : null;
            if (dark.IsAlive() && i != spared)
                dark.RequestChangeState(_state, false);
        }
    }

    void Command_BackSetActive(bool _active)
    {
        Command_CheckAlive();
        if (m_cmd_back.IsAlive())
            m_cmd_back.SetActive(_active);
    }
}
