/*
 * Gives the battle's view code the panel, number, banner, header and effect calls it needs, with
 * bodies that draw nothing. Methods with a result return a fixed neutral value, such as a zero
 * position, index -1 or "already ended", so that callers can run through their steps. The scene
 * holds the controllers in arrays and fields that start empty or null, and the two lookup methods
 * turn a bad index into null. Callers must therefore handle a missing controller.
 */
using System.Numerics;

namespace Vardelune.Game;

// The combatant panels, enemy panels, banners, header, damage numbers, order strip, command window and option buttons own these;
// they stand here, doing nothing, only until those pieces join the battle.
#pragma warning disable CA1822

/// <summary>The status panel shared by party members and enemies.</summary>
public class CharacterUIController : Component
{
    /// <summary>
    /// Hp_SetNowImage does not write this, so whoever changes the shown value has to store it here
    /// too.
    /// </summary>
    public int m_hp_now_value;

    public void Buff_SpriteProc(BattleScene _scene) { }

    public void Buff_Update(BattleScene _scene, BattleScene.BaseData _data) { }

    public void Element_UpdateIcon(BattleScene.eElementKind _element) { }

    public Vector3 ActionView_GetCreatePosition() => Vector3.Zero;

    public Vector3 GetEffectCreatePosition(bool _random, float _spread, bool _flag) => Vector3.Zero;

    public void Hp_SetNowImage(int _value, int _start_value, int _end_value) { }
}

/// <summary>A party member's status panel.</summary>
public class PlayerUIController : CharacterUIController
{
    public Vector2 InitPosition;

    public void RequestSelectOn(Vector2 _extend_scale, float _time_scale) { }

    public void RequestSelectOff(bool _dark_off_cancel, float _time_scale) { }

    public void RequestDark(Color _color) { }

    public void RequestDarkCancel() { }

    public void ShakeCharaImage(bool _end, Vector2 _add_pos) { }

    public void RequestMoveUIToTarget(Vector2 _position, float _rate, bool _y_cancel, bool _update_position) { }

    public void ActionWindowHide() { }

    public void RequestGrayScaleOff() { }

    public void SetTurnSmallData() { }

    public void TurnSmallProc(float _rate) { }

    public void SetTurnSmallReverseData() { }

    public void TurnSmallProcReverse(float _rate) { }

    public void Sp_SetUI(BattleScene _scene, int _sp, int _sp_max) { }

    public Vector3 GetSpNumberCreatePosition(bool _random) => Vector3.Zero;
}

/// <summary>An enemy's status panel.</summary>
public class EnemyUIController : CharacterUIController
{
    public void SetUIAlpha(float _alpha) { }
}

/// <summary>The damage numbers of the battle.</summary>
public class BattleNumberCreator : Component
{
    /// <summary>
    /// Returns -1, an index that no array slot can have, because no number is created.
    /// </summary>
    public int Create(Sprite?[] _sprites, int _value, int _motion, Vector3 _position, float _delay, float _time_rate, Vector2 _offset) => -1;

    public void PlayWaitingAnimation(int _index, bool _at_once) { }

    /// <summary>
    /// Has to be true while nothing plays: a command that waits for a number ends only on a true
    /// answer, and false would hold it for good.
    /// </summary>
    public bool CheckPlayEndAtIndex(int _index) => true;
}

public partial class BattleScene
{
    /// <summary>
    /// Slots may be null as well as missing, so the length does not tell how many panels exist.
    /// </summary>
    public PlayerUIController?[] PlayerUIs = [];
    public EnemyUIController?[] EnemyUIs = [];
    public BattleNumberCreator? BattleNumberCtrl;
    /// <summary>
    /// Null until assigned; Pinchi_Start and Screen_Proc check it with IsAlive before each use.
    /// </summary>
    public RectPinchi? PinchiCtrl;

    /// <summary>
    /// The cast to uint covers both ends of the range in one test: -1 becomes 4294967295, which is
    /// not below any length, so it gives null just as an index past the end does.
    /// </summary>
    public PlayerUIController? PlayerUI_GetController(int _index) => (uint)_index < (uint)PlayerUIs.Length ? PlayerUIs[_index] : null;

    public EnemyUIController? EnemyUI_GetController(int _index) => (uint)_index < (uint)EnemyUIs.Length ? EnemyUIs[_index] : null;

    public int PlayerUI_GetLength() => PlayerUIs.Length;

    public void PlayerUI_SetAlpha(float _alpha) { }

    /// <summary>
    /// Reports full opacity whatever EnemyUI_SetAlpha was given, since no alpha is kept.
    /// </summary>
    public float EnemyUI_GetAlpha() => 1f;

    public void EnemyUI_SetAlpha(float _alpha) { }

    /// <summary>
    /// Gives the index back unchanged, so enemies are ordered by their slot.
    /// </summary>
    public int EnemyUI_GetOrderCount(int _index) => _index;

    /// <summary>
    /// The order strip's fade-in calls this with a rising alpha and then once with exactly 1.
    /// </summary>
    public void OrderUI_SetCanvasAlpha(float _alpha) { }

    /// <summary>
    /// TurnView_Record_ActionView stores this index in the banner's record, after it has ruled out
    /// a merge.
    /// </summary>
    public int ActionView_GetCreateIndex() => -1;

    /// <summary>
    /// A banner command calls this once at its start, then ActionView_Proc with the motion's
    /// progress after the delay, then ActionView_Finish once, with the same index throughout.
    /// </summary>
    public void ActionView_Initialize(int _index, Vector3 _position, string _text, int _icon) { }

    public void ActionView_Proc(int _index, float _rate, Vector3 _position) { }

    public void ActionView_Finish(int _index) { }

    public void HeaderMessage_SetActive(bool _active) { }

    public void HeaderMessage_Initialize(string _text, bool _alpha_reset) { }

    public void HeaderMessage_SetAlpha(float _alpha) { }

    public int Effect_Create(
        GameObject _template,
        Transform? _parent,
        bool _gui,
        Vector3 _position,
        Vector3 _scale,
        int _layer,
        int _action,
        float _play_speed,
        float _delay,
        bool _loop,
        bool _destroy_after_play
    ) => -1;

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
