using System.Globalization;
using System.Numerics;

namespace Vardelune.Game;

public partial class PlayerUIController
{
    /// <summary>Shows the member's HP and maximum at once, the text aligned to the top right at its own width.</summary>
    public void Hp_Initialize(BattleScene.BaseData _data)
    {
        m_hp_now_value = _data.m_hp;
        m_hp_max_value = _data.m_hp_max;
        Hp_SetText();
        Hp_SetGauge(m_hp_now_value, m_hp_now_value);
        if (m_hpText.IsAlive())
        {
            m_hpText.Alignment = TextAnchor.UpperRight;
            m_hpText.RectTransform.SizeDelta = new Vector2(m_hpText.PreferredWidth, m_hpText.RectTransform.SizeDelta.Y);
        }
    }

    public void Hp_SetNowImage(int _value, int _start_value, int _end_value)
    {
        m_hp_now_value = _value;
        Hp_SetText();
        Hp_SetGauge(_start_value, _end_value);
    }

    public void Hp_SetMaxImage(int _value)
    {
        m_hp_max_value = _value;
        Hp_SetText();
        Hp_SetGauge(_value, _value);
    }

    public void Hp_SetActive(bool _active)
    {
        if (m_hpSpace.IsAlive())
            m_hpSpace.SetActive(_active);
    }

    public void Hp_SetText()
    {
        if (m_hpText.IsAlive())
            m_hpText.Text = m_hp_now_value.ToString(CultureInfo.InvariantCulture) + "/" + m_hp_max_value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>During a loss the bar shows where HP ends and the damage bar what is still draining; a sliver stays while any HP is left.</summary>
    public void Hp_SetGauge(int _start_value, int _end_value)
    {
        if (!m_hpGauge.IsAlive())
            return;
        float full = m_hpGauge.RectTransform.Parent is RectTransform parent ? parent.Rect.Width : 0f;
        float max = Math.Max(1, m_hp_max_value);
        float rate,
            damage = 0f;
        if (m_hp_max_value <= 0)
            rate = 0f; // nothing to fill: an empty bar, not a full one
        else if (_end_value < _start_value)
        {
            rate = Math.Clamp(_end_value / max, 0f, 1f);
            damage = Math.Clamp((m_hp_now_value - _end_value) / max, 0f, 1f);
        }
        else
            rate = Math.Clamp(m_hp_now_value / max, 0f, 1f);
        float width = rate * full;
        if (rate > 0f)
            width = Math.Max(width, HP_MIN_W);
        if (rate < 1f)
            width = Math.Min(width, full - HP_MAX_W);
        SetWidth(m_hpGauge.RectTransform, Math.Max(0f, width));
        if (m_hpGaugeDmg.IsAlive())
            SetWidth(m_hpGaugeDmg.RectTransform, damage * full);
    }

    public void Hp_SetUI(int _now, int _max)
    {
        m_hp_max_value = _max;
        Hp_SetNowImage(_now, _now, _now);
    }

    public int Hp_GetNowValue() => m_hp_now_value;

    static void SetWidth(RectTransform _rect, float _width) => _rect.SizeDelta = new Vector2(_width, _rect.SizeDelta.Y);

    public void Sp_SetUI(BattleScene _scene, int _sp, int _sp_max)
    {
        Sp_SetBar(_sp, _sp_max);
        if (m_spText.IsAlive())
            m_spText.Text = _sp.ToString(CultureInfo.InvariantCulture);
    }

    public void Sp_SetBar(int _now, int _max)
    {
        if (m_spGaugeBar.IsAlive())
            m_spGaugeBar.FillAmount = _max > 0 ? (float)_now / _max * SP_BAR_MAX_RATE : 0f;
    }

    public GameObject? Sp_GetUI()
    {
        var sp = Transform.Find(SP_SPACE);
        return sp.IsAlive() ? sp.GameObject : null;
    }

    /// <summary>Where SP numbers rise: the top of the SP bar, scattered up to 75 units each way when asked.</summary>
    public Vector3 GetSpNumberCreatePosition(bool _get_random)
    {
        if (!m_spGaugeBar.IsAlive())
            return Transform.Position;
        var bar = m_spGaugeBar.RectTransform;
        var offset = new Vector2(0f, bar.Rect.Height / 2);
        if (_get_random)
            offset += new Vector2(World.Random.Range(0f, 150f) - 75f, World.Random.Range(0f, 150f) - 75f);
        return ShiftedWorld(bar, offset);
    }
}
