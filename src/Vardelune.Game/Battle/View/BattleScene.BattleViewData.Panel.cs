using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    // The party and enemy panel kinds.
    public partial class BattleViewData
    {
        /// <summary>The panel kinds that act once in their start step; false for a kind that is not one of them.</summary>
        bool Panel_Immediate(BattleScene _scene)
        {
            var data = _scene.SelfData;
            switch (SelfKind)
            {
                case VIEW_KIND_PLAYER_UI_SELECT_ON:
                    var on = Player(_scene);
                    if (on.IsAlive())
                        on.RequestSelectOn(data.PlayerUISelectScale, _scene.GetBattleSpeedRate());
                    return true;
                case VIEW_KIND_PLAYER_UI_SELECT_OFF:
                    var off = Player(_scene);
                    if (off.IsAlive())
                        off.RequestSelectOff(false, _scene.GetBattleSpeedRate());
                    return true;
                case VIEW_KIND_PLAYER_UI_DARK_ON:
                    var dark = Player(_scene);
                    if (dark.IsAlive())
                        dark.RequestDark(data.PlayerUIDarkColor);
                    return true;
                case VIEW_KIND_PLAYER_UI_DARK_OFF:
                    var light = Player(_scene);
                    if (light.IsAlive())
                        light.RequestDarkCancel();
                    return true;
                case VIEW_KIND_PLAYER_UI_AC_WINDOW_HIDE:
                    foreach (var panel in Players(_scene))
                        panel.ActionWindowHide();
                    return true;
                case VIEW_KIND_PLAYER_UI_ALL_GRAY_OFF:
                    foreach (var panel in Players(_scene))
                        panel.RequestGrayScaleOff();
                    return true;
                case VIEW_KIND_PLAYER_UI_BUFF_UPDATE:
                    var buffs = Player(_scene);
                    if (buffs.IsAlive())
                        buffs.Buff_Update(_scene, _scene.GetPlayerData(exInt_0));
                    return true;
                case VIEW_KIND_ENEMY_UI_BUFF_UPDATE:
                    var enemy = Enemy(_scene);
                    if (enemy.IsAlive())
                        enemy.Buff_Update(_scene, _scene.GetEnemyData(exInt_0));
                    return true;
                case VIEW_KIND_CHARA_UI_ELEMENT:
                    CharacterUIController? target = exBool_0 ? Player(_scene) : Enemy(_scene);
                    if (target.IsAlive())
                        target.Element_UpdateIcon(_scene.Combatant(exBool_0, exInt_0).m_element_default);
                    return true;
                default:
                    return false;
            }
        }

        // A panel that does not exist (or no longer) is skipped; the command still runs its course.
        PlayerUIController? Player(BattleScene _scene) => _scene.PlayerUI_GetController(exInt_0);

        EnemyUIController? Enemy(BattleScene _scene) => _scene.EnemyUI_GetController(exInt_0);

        static void EnemyAlpha(EnemyUIController? _panel, float _alpha)
        {
            if (_panel.IsAlive())
                _panel.SetUIAlpha(_alpha);
        }

        static IEnumerable<PlayerUIController> Players(BattleScene _scene)
        {
            for (int i = 0; i < _scene.PlayerUI_GetLength(); i++)
            {
                var panel = _scene.PlayerUI_GetController(i);
                if (panel.IsAlive())
                    yield return panel;
            }
        }

        void TurnSmall_Start(BattleScene _scene)
        {
            TimedStart(_scene);
            exInt_0 = _scene.PlayerUI_GetLength();
            bool on = SelfKind == VIEW_KIND_PLAYER_UI_TURN_SMALL_ON;
            foreach (var panel in Players(_scene))
                if (on)
                    panel.SetTurnSmallData();
                else
                    panel.SetTurnSmallReverseData();
        }

        void HpUpdate_Start(BattleScene _scene)
        {
            TimedStart(_scene);
            bool party = SelfKind == VIEW_KIND_PLAYER_UI_HP_UPDATE;
            var player = party ? Player(_scene) : null;
            var enemy = party ? null : Enemy(_scene);
            exInt_1 =
                player.IsAlive() ? player.m_hp_now_value
                : enemy.IsAlive() ? enemy.m_hp_now_value
                : 0;
            exInt_2 = party ? _scene.GetPlayerData(exInt_0).m_hp : _scene.GetEnemyData(exInt_0).m_hp;
        }

        /// <summary>The fade starts as far along as the panels' alpha already is, counted in seconds.</summary>
        void EnemyUIFade_Start(BattleScene _scene)
        {
            float alpha = _scene.EnemyUI_GetAlpha();
            exFloat_1 = _scene.Now + exFloat_0 - (SelfKind == VIEW_KIND_ENEMY_UI_SHOW ? alpha : 1f - alpha);
        }

        void Panel_Proc(BattleScene _scene)
        {
            float end = exFloat_1,
                d = exFloat_0;
            switch (SelfKind)
            {
                case VIEW_KIND_PLAYER_UI_SHAKE:
                    var shaken = Player(_scene);
                    var offset = ShakeOffset(_scene.SelfData, exInt_1);
                    var curve = _scene.SelfData.PlayerUIShakeCurve;
                    TimedProc(
                        _scene,
                        end,
                        d,
                        r =>
                        {
                            if (shaken.IsAlive())
                                shaken.ShakeCharaImage(false, curve.Evaluate(1f - r) * offset);
                        },
                        () =>
                        {
                            if (shaken.IsAlive())
                                shaken.ShakeCharaImage(true, Vector2.Zero);
                        }
                    );
                    break;
                case VIEW_KIND_PLAYER_UI_TURN_SMALL_ON:
                    TimedProc(_scene, end, d, r => TurnSmall(_scene, 1f - r, true), () => TurnSmall(_scene, 1f, true));
                    break;
                case VIEW_KIND_PLAYER_UI_TURN_SMALL_OFF:
                    TimedProc(_scene, end, d, r => TurnSmall(_scene, 1f - r, false), () => TurnSmall(_scene, 1f, false));
                    break;
                case VIEW_KIND_PLAYER_UI_SP_GAUGE:
                    SpGauge_Proc(_scene);
                    break;
                case VIEW_KIND_PLAYER_UI_HP_UPDATE or VIEW_KIND_ENEMY_UI_HP_UPDATE:
                    HpUpdate_Proc(_scene);
                    break;
                case VIEW_KIND_ENEMY_UI_SHOW:
                    TimedProc(_scene, end, d, r => _scene.EnemyUI_SetAlpha(1f - r), () => _scene.EnemyUI_SetAlpha(1f));
                    break;
                case VIEW_KIND_ENEMY_UI_HIDE:
                    TimedProc(_scene, end, d, r => _scene.EnemyUI_SetAlpha(r), () => _scene.EnemyUI_SetAlpha(0f));
                    break;
                case VIEW_KIND_ENEMY_UI_SHOW_AT_INDEX:
                    var shown = Enemy(_scene);
                    TimedProc(_scene, end, d, r => EnemyAlpha(shown, 1f - r), () => EnemyAlpha(shown, 1f));
                    break;
                case VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX:
                    var hidden = Enemy(_scene);
                    TimedProc(_scene, end, d, r => EnemyAlpha(hidden, r), () => EnemyAlpha(hidden, 0f));
                    break;
                default:
                    Option_Proc(_scene);
                    break;
            }
        }

        static Vector2 ShakeOffset(BattleSceneObject _data, int _level) =>
            _level switch
            {
                0 => _data.PlayerUIShakeLevel_1,
                1 => _data.PlayerUIShakeLevel_2,
                2 => _data.PlayerUIShakeLevel_3,
                _ => Vector2.Zero,
            };

        static void TurnSmall(BattleScene _scene, float _rate, bool _on)
        {
            foreach (var panel in Players(_scene))
                if (_on)
                    panel.TurnSmallProc(_rate);
                else
                    panel.TurnSmallProcReverse(_rate);
        }

        void SpGauge_Proc(BattleScene _scene)
        {
            var panel = Player(_scene);
            var curve = _scene.SelfData.m_sp_gaugeProcCurve;
            int from = exInt_1,
                to = exInt_2,
                max = exInt_3;
            TimedProc(
                _scene,
                exFloat_1,
                exFloat_0,
                r =>
                {
                    if (panel.IsAlive())
                        panel.Sp_SetUI(_scene, Math.Clamp((int)(curve.Evaluate(r) * (from - to)) + to, 0, Math.Max(max, 0)), max);
                },
                () =>
                {
                    if (panel.IsAlive())
                        panel.Sp_SetUI(_scene, to, max);
                }
            );
        }

        void HpUpdate_Proc(BattleScene _scene)
        {
            bool party = SelfKind == VIEW_KIND_PLAYER_UI_HP_UPDATE;
            var player = party ? Player(_scene) : null;
            var enemy = party ? null : Enemy(_scene);
            int start = exInt_1,
                end = exInt_2;
            void Show(int _value, int _start, int _end)
            {
                if (player.IsAlive())
                    player.Hp_SetNowImage(_value, _start, _end);
                else if (enemy.IsAlive())
                    enemy.Hp_SetNowImage(_value, _start, _end);
            }
            TimedProc(_scene, exFloat_1, exFloat_0, r => Show(end + (int)(r * (start - end)), start, end), () => Show(end, end, end));
        }
    }
}
