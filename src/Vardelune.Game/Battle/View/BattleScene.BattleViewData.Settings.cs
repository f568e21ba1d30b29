/*
 * Stores the parameters of the screen, effect, sound, number, zoom and banner commands in the
 * shared numbered fields of a view command. The same field means different things in different
 * kinds: exBool_0 is the loop flag in EffectChange_Setting but the one-frame wait in
 * EffectEndWaitAtAction_Setting. A setting must match the kind the command was built with and come
 * before PlayPermitOn, since the start methods read these fields to work out their end times.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    // The settings of the screen, effect, sound, number, zoom and banner kinds: each only stores its values.
    public partial class BattleViewData
    {
        public void Wait_Setting(float _time) => exFloat_0 = _time;

        public void FadeIn_Setting(float _time, Color _color)
        {
            exFloat_0 = _time;
            exColor_0 = _color;
        }

        public void FadeOut_Setting(float _time, Color _color) => FadeIn_Setting(_time, _color);

        public void EffectPlay_Setting(int _index) => exInt_0 = _index;

        public void EffectChange_Setting(int _index, int _aciton, float _play_scale, bool _loop, bool _after_restore)
        {
            exInt_0 = _index;
            exInt_1 = _aciton;
            exFloat_0 = _play_scale;
            exBool_0 = _loop;
            exBool_1 = _after_restore;
        }

        public void EffectEndWaitAtAction_Setting(int _index, int _aciton, bool _one_frame_wait)
        {
            exInt_0 = _index;
            exInt_1 = _aciton;
            exBool_0 = _one_frame_wait;
        }

        public void EffectHideAlpha_Setting(int _index, float _time)
        {
            exInt_0 = _index;
            exFloat_0 = _time;
        }

        public void EffectMovePos_Setting(int _index, Vector2 _move_pos, float _move_time)
        {
            exInt_0 = _index;
            // The move is flat, so Z is fixed at 0 to fit the shared three-part field.
            exVec3_0 = new Vector3(_move_pos.X, _move_pos.Y, 0f);
            exFloat_0 = _move_time;
        }

        public void EffectOrderSet_Setting(int _index, int _order)
        {
            exInt_0 = _index;
            exInt_1 = _order;
        }

        public void EffectShowAlpha_Setting(int _index, float _time) => EffectHideAlpha_Setting(_index, _time);

        public void EffectRedOn_Setting(int _index) => exInt_0 = _index;

        public void EffectColorOff_Setting(int _index) => exInt_0 = _index;

        /// <summary>
        /// The three times fill exFloat_0 to exFloat_2, which leaves only exFloat_3 free for a
        /// derived time.
        /// </summary>
        public void HeaderMessage_Setting(string _text, float _in_time, float _show_time, float _out_time)
        {
            exStr_0 = _text;
            exFloat_0 = _in_time;
            exFloat_1 = _show_time;
            exFloat_2 = _out_time;
            // A new command already has 0 here; the write matters when the same command is set a
            // second time.
            exInt_0 = 0;
        }

        /// <summary>
        /// Unlike most timed kinds, exFloat_0 is a colour level and exFloat_1 the duration, which
        /// is why BG_ColorFade_Start works out its own end time.
        /// </summary>
        public void BG_ColorFade_Setting(float _color, float _time)
        {
            exFloat_0 = _color;
            exFloat_1 = _time;
        }

        public void BattleNumberPlayAtIndex_Setting(int _index) => exInt_0 = _index;

        public void BattleNumberWaitAtIndex_Setting(int _index) => exInt_0 = _index;

        public void AudioPlaySE_Setting(string _name) => exStr_0 = _name;

        /// <summary>
        /// Each flag decides whether Pinchi_Start uses the value after it. Without _is_zoom the
        /// zoom rate is reset rather than kept, while an unset centre or offset is left alone; only
        /// X and Y of _add are used.
        /// </summary>
        public void PinchiUpdate_Setting(float _proc_time, bool _is_center, Vector3 _center, bool _is_zoom, float _zoom, bool _is_add, Vector3 _add)
        {
            exFloat_0 = _proc_time;
            exBool_0 = _is_center;
            exVec3_0 = _center;
            exBool_1 = _is_zoom;
            exFloat_1 = _zoom;
            exBool_2 = _is_add;
            exVec3_1 = _add;
        }

        public void OrderUIFadeIn_Setting(float _proc_time) => exFloat_0 = _proc_time;

        /// <summary>
        /// The delay comes before the motion and is not part of it, so the banner lasts _delay_time
        /// + _proc_time; ActionView_Start puts the two end times in exFloat_2 and exFloat_3.
        /// </summary>
        public void ActionViewShow_Setting(int _index, Vector3 _position, float _proc_time, float _delay_time, string _text, int _icon)
        {
            exInt_0 = _index;
            exInt_1 = _icon;
            exVec3_0 = _position;
            exStr_0 = _text;
            exFloat_0 = _proc_time;
            exFloat_1 = _delay_time;
        }
    }
}
