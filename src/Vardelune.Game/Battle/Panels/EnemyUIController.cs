/*
 * Sets up an enemy's panel for one combatant and drives its marker, transparency and sprite
 * position. Initialize resets the marks, fills in name and element, then prepares the status slots
 * and the stored HP. It works on the object references held in the fields, so these must be
 * assigned before it is called.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>An enemy's panel: name, HP gauge, statuses, the target button, the automatic-target marker, the quest mark and where its sprite stands.</summary>
public partial class EnemyUIController : CharacterUIController
{
    public const string QUEST_ICON = "quest_icon";
    /// <summary>
    /// Alpha change per second: a rise from 0 to 1 takes about 0.53 s, and a full blink about 1.05
    /// s.
    /// </summary>
    public const float QUEST_EFF_ALPHA_SPEED = 1.9f;

    public Label? NameSpace;
    public GameObject? m_enemyCreateGuide;
    public CanvasGroup? SelfCanvasGroup;
    public RectTransform? HitPointMask;
    public Image? HitPointGauge;
    public Image? DamageGauge;
    public float HitPointGaugeMinWidth;
    public Image? m_autoTargetIcon;
    /// <summary>
    /// The gauge's own copy of HP, so a change in the battle data does not show until a gauge
    /// method is called.
    /// </summary>
    public int m_hp_now_value;
    public int m_hp_max_value;

    public void Initialize(BattleScene.BaseData _enemy_data, int _index)
    {
        // GetEffectCreatePosition reads this pair to narrow the scatter of numbers on enemy slots
        // 0 and 4.
        m_self_player = false;
        m_self_index = _index;
        SetCursolActive(false);
        var quest = Transform.Find(QUEST_ICON);
        if (quest.IsAlive())
            quest.GameObject.SetActive(false);
        SetAutoTargetIconActive(false);
        if (NameSpace.IsAlive())
            NameSpace.Text = _enemy_data.m_self_name;
        Element_UpdateIcon(_enemy_data.m_element_default);
        SetEnemyButtonActive(false);
        var controller = SelfButton.IsAlive() ? SelfButton.GetComponent<ButtonController>() : null;
        // Replaces the type given when the panel was built, counting up from the first enemy:
        // index 2 gets Battle_Enemy_0 + 2.
        if (controller.IsAlive())
            controller.UniqueType = eButtonUniqueType.Battle_Enemy_0 + _index;
        // Added to the guide's existing position, which stays the base that the lift is measured
        // from.
        if (m_enemyCreateGuide.IsAlive())
            m_enemyCreateGuide.Rect().AnchoredPosition += new Vector2(0, SpriteLift(_enemy_data.m_self_id));
        Buff_Initialize();
        HP_Initialize(_enemy_data);
    }

    /// <summary>The enemy table's own lift of its sprite, in hundredths of a canvas unit.</summary>
    static float SpriteLift(int _id)
    {
        var data = LoadDataManager.Instance;
        var table = data.IsAlive() ? data.m_enemy_i : null;
        // The unsigned comparison rejects negative ids as well as those past the table, which get
        // no lift; a table value of 250 gives 2.5.
        return table is not null && (uint)_id < (uint)table.GetLength(0) ? table[_id, LoadDataManager.ENEMY_I_Y_COR_POS] / 100f : 0f;
    }

    /// <summary>
    /// Only records the values; the gauges keep their widths until an HP method redraws them.
    /// </summary>
    public void HP_Initialize(BattleScene.BaseData _data)
    {
        m_hp_now_value = _data.m_hp;
        m_hp_max_value = _data.m_hp_max;
    }

    public void SetEnemyButtonActive(bool _active) => SetButtonActive(_active);

    public void SetUIAlpha(float _alpha)
    {
        if (SelfCanvasGroup.IsAlive())
            SelfCanvasGroup.Alpha = _alpha;
    }

    public Vector3 GetEnemyCreatePosition() => m_enemyCreateGuide.IsAlive() ? m_enemyCreateGuide.Transform.Position : Transform.Position;

    public void SetAutoTargetIconActive(bool _active)
    {
        if (!m_autoTargetIcon.IsAlive())
            return;
        m_autoTargetIcon.GameObject.SetActive(_active);
        // Full alpha on showing, so a value left by an earlier fade does not carry over.
        if (_active)
            SetAutoTargetIconSetAlpha(1f);
    }

    public void SetAutoTargetIconSetAlpha(float _alpha)
    {
        if (m_autoTargetIcon.IsAlive())
            m_autoTargetIcon.Color = m_autoTargetIcon.Color.WithAlpha(_alpha);
    }

    public float GetAutoTargetIconGetAlpha() => m_autoTargetIcon.IsAlive() ? m_autoTargetIcon.Color.A : 0f;

    public float GetAutoTargetIconPosY() => m_autoTargetIcon.IsAlive() ? m_autoTargetIcon.RectTransform.AnchoredPosition.Y : 0f;

    public void SetAutoTargetIconPosY(float _y)
    {
        if (m_autoTargetIcon.IsAlive())
            m_autoTargetIcon.RectTransform.AnchoredPosition = new Vector2(m_autoTargetIcon.RectTransform.AnchoredPosition.X, _y);
    }
}
