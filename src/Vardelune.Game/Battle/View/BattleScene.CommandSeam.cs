namespace Vardelune.Game;

// The command window and the option buttons own these; they stand here, doing nothing, until the command input joins the battle.
#pragma warning disable CA1822

public partial class BattleScene
{
    public void Command_SetActive(bool _active) { }

    public void Command_Initialize(int _first_select, int _kind) { }

    public void Command_CursolSetActive(bool _active) { }

    public int Command_GetIndex(int _type) => _type;

    public int Command_GetLength() => 0;

    public void Command_ShowMovePositionX(int _index, float _rate, bool _isX, bool _isShow) { }

    public void Command_SelectState(int _select) { }

    public void Option_SetActive(bool _active) { }

    public void Option_Initialize() { }

    public void Option_SetAlpha(float _alpha) { }

    public void UI_Option_SetEscapeButtonAlpha(float _alpha) { }

    public void UI_Option_SetSituationButtonAlpha(float _alpha) { }
}
