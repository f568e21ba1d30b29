/*
 * Turns HP values into the widths of the HP and damage gauges, as shares of the mask's width.
 * Hp_SetNowImage and Hp_SetMaxImage store a value and redraw through Hp_SetImage, while
 * SetHitPoint and SetHitPointDamage draw from their arguments and leave the stored values alone.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class EnemyUIController
{
    public void Hp_SetNowImage(int _value, int _start_value, int _end_value)
    {
        // Stored first, because Hp_SetImage reads the current value from the field.
        m_hp_now_value = _value;
        Hp_SetImage(_start_value, _end_value);
    }

    public void Hp_SetMaxImage(int _value)
    {
        m_hp_max_value = _value;
        // Equal start and end mean no loss, so the damage gauge is emptied.
        Hp_SetImage(m_hp_now_value, m_hp_now_value);
    }

    /// <summary>The bar shows where HP ends during a loss and the damage bar what is still draining; a sliver stays while HP is left.</summary>
    public void Hp_SetImage(int _start_value, int _end_value)
    {
        if (m_hp_max_value <= 0)
        {
            SetGauges(0f, 0f); // nothing to fill: an empty bar, not a full one
            return;
        }
        float max = m_hp_max_value;
        // With max 200, now 150 and a loss from 180 to 100, rate is 0.5 and damage 0.25. Without a
        // loss the bar follows the current value.
        float rate = Math.Clamp((_end_value < _start_value ? _end_value : m_hp_now_value) / max, 0f, 1f);
        float damage = _end_value < _start_value ? Math.Clamp((m_hp_now_value - _end_value) / max, 0f, 1f) : 0f;
        SetGauges(rate, damage);
    }

    public int Hp_GetNowValue() => m_hp_now_value;

    public void SetHitPoint(int _hp, BattleScene.BaseData _enemy_data) =>
        SetGauges(_enemy_data.m_hp_max > 0 ? Math.Clamp(_hp / (float)_enemy_data.m_hp_max, 0f, 1f) : 0f, 0f);

    public void SetHitPointDamage(int _damage, BattleScene.BaseData _enemy_data)
    {
        if (DamageGauge.IsAlive())
            SetWidth(
                DamageGauge.RectTransform,
                _enemy_data.m_hp_max > 0 ? Math.Clamp(_damage / (float)_enemy_data.m_hp_max, 0f, 1f) * FullWidth() : 0f
            );
    }

    float FullWidth() => HitPointMask.IsAlive() ? HitPointMask.Rect.Width : 0f;

    void SetGauges(float _rate, float _damage)
    {
        float full = FullWidth();
        // The minimum applies only above zero: at width 300 and minimum 4, a rate of 0.01 gives 4
        // instead of 3, while zero HP gives 0.
        if (HitPointGauge.IsAlive())
            SetWidth(HitPointGauge.RectTransform, _rate > 0f ? Math.Max(_rate * full, HitPointGaugeMinWidth) : 0f);
        if (DamageGauge.IsAlive())
            SetWidth(DamageGauge.RectTransform, _damage * full);
    }

    static void SetWidth(RectTransform _rect, float _width) => _rect.SizeDelta = new Vector2(_width, _rect.SizeDelta.Y);
}
