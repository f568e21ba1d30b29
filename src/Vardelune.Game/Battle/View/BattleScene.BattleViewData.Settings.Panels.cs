/*
 * Stores the parameters of the panel, command-window and option commands in the numbered fields
 * that all view commands share. Nothing is drawn or checked here; the values wait in the command
 * until it is permitted to play. They must therefore be set before PlayPermitOn, whose start step
 * runs once and may derive end times from them. Which field holds what is an agreement with the
 * code that plays the same kind, so both sides must change together.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    // The settings of the panel, command-window and option kinds.
    public partial class BattleViewData
    {
        public void PlayerUISelectOn_Setting(int _index) => exInt_0 = _index;

        public void PlayerUISelectOff_Setting(int _index) => exInt_0 = _index;

        public void PlayerUIDark_Setting(int _index) => exInt_0 = _index;

        public void PlayerUIDarkCancel_Setting(int _index) => exInt_0 = _index;

        public void PlayerUIShake_Setting(int _index, int _level, float _time)
        {
            exInt_0 = _index;
            exInt_1 = _level;
            exFloat_0 = _time;
        }

        /// <summary>
        /// The delay sits in exFloat_1, the field TimedStart overwrites with an end time, so a
        /// start step that needs the delay has to read it before that.
        /// </summary>
        public void PlayerUIShowMove_Setting(float _show_time, float _delay_time)
        {
            exFloat_0 = _show_time;
            exFloat_1 = _delay_time;
        }

        /// <summary>
        /// The kind alone says what to do, so there is nothing to store.
        /// </summary>
        public void PlayerUIAcWindowHide_Setting() { }

        public void PlayerUIAllGrayOff_Setting() { }

        public void PlayerUITurnSmallOn_Setting(float _move_time) => exFloat_0 = _move_time;

        public void PlayerUITurnSmallOff_Setting(float _move_time) => exFloat_0 = _move_time;

        public void PlayerUIBuffUpdate_Setting(int _index) => exInt_0 = _index;

        /// <summary>
        /// The bar's current, target and maximum values take exInt_1 to exInt_3 in that order, with
        /// the duration in exFloat_0 as in the other timed kinds.
        /// </summary>
        public void PlayerUISpGuage_Setting(int _index, int _now_value, int _target_value, int _max_value, float _proc_time)
        {
            exInt_0 = _index;
            exInt_1 = _now_value;
            exInt_2 = _target_value;
            exInt_3 = _max_value;
            exFloat_0 = _proc_time;
        }

        /// <summary>
        /// Three enemy settings below store through this method, so a change to its fields changes
        /// those kinds as well.
        /// </summary>
        public void PlayerUIHpUpdate_Setting(int _index, float _proc_time)
        {
            exInt_0 = _index;
            exFloat_0 = _proc_time;
        }

        public void EnemyUIShow_Setting(float _hide_time) => exFloat_0 = _hide_time;

        public void EnemyUIHide_Setting(float _hide_time) => exFloat_0 = _hide_time;

        public void EnemyUIShowAtIndex_Setting(int _index, float _hide_time) => PlayerUIHpUpdate_Setting(_index, _hide_time);

        public void EnemyUIHideAtIndex_Setting(int _index, float _hide_time) => PlayerUIHpUpdate_Setting(_index, _hide_time);

        public void EnemyUIBuffUpdate_Setting(int _index) => exInt_0 = _index;

        public void EnemyUIHPUpdate_Setting(int _index, float _proc_time) => PlayerUIHpUpdate_Setting(_index, _proc_time);

        /// <summary>
        /// The index alone is ambiguous between the two sides, so the flag goes with it.
        /// </summary>
        public void CharaUIElement_Setting(bool _taget_player, int _target_index)
        {
            exBool_0 = _taget_player;
            exInt_0 = _target_index;
        }

        public void CommandShowMoveX_Setting(int _first_select, float _show_time, float _delay_time)
        {
            exInt_4 = _first_select;
            exFloat_0 = _show_time;
            exFloat_1 = _delay_time;
            exBool_0 = true;
            exBool_1 = true;
        }

        /// <summary>
        /// Both flags are the opposite of those in CommandShowMoveX_Setting, and exInt_4 is left
        /// untouched, which is 0 on a new command.
        /// </summary>
        public void CommandHideMoveY_Setting(float _show_time, float _delay_time)
        {
            exFloat_0 = _show_time;
            exFloat_1 = _delay_time;
            exBool_0 = false;
            exBool_1 = false;
        }

        public void OptionShow_Setting(float _show_time) => exFloat_0 = _show_time;

        public void OptionShow2_Setting(float _show_time) => exFloat_0 = _show_time;

        public void OptionHide2_Setting(float _show_time) => exFloat_0 = _show_time;
    }
}
