using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int SITUATION_STATUS_ORDER = 22;
    public const int SITUATION_BUFF_ORDER = 23;
    const int SituationPartySlots = 4;
    const int SituationEnemySlots = 10;
    const float SituationRow = 38;

    /// <summary>Two layers over the panels: attack and defense in place of each member's HP, and each combatant's statuses (and an enemy's tribe) stacked above its panel.</summary>
    static void SituationCanvases(World _world, BattleScene _scene)
    {
        var status = Ui.Canvas(_world, "BattleSituationStatus", SITUATION_STATUS_ORDER);
        var backdrop = Ui.Node(status, "back_hide").Stretch();
        backdrop.AddComponent<Image>(i => (i.RaycastTarget, i.Color) = (false, Theme.NightDeep.WithAlpha(0.55f)));
        for (int i = 0; i < SituationPartySlots; i++)
            SituationStatusEntry(status, i);
        var buffs = Ui.Canvas(_world, "BattleSituationBuff", SITUATION_BUFF_ORDER);
        for (int i = 0; i < SituationPartySlots; i++)
            SituationBuffEntry(buffs, 0, i, PartyPanelWidth, PartyPanelHeight);
        for (int i = 0; i < SituationEnemySlots; i++)
            SituationBuffEntry(buffs, 1, i, EnemyPanelWidth, EnemyPanelHeight);
        _scene.m_situationStatusCanvas = status.AddComponent<CanvasGroup>(g => g.Alpha = 0);
        _scene.m_situationBuffCanvas = buffs.AddComponent<CanvasGroup>(g => g.Alpha = 0);
        _scene.m_situationBackHide = backdrop;
    }

    /// <summary>ATK and DEF where the panel shows its HP: the panel's data column, its first line below the name.</summary>
    static void SituationStatusEntry(GameObject _canvas, int _id)
    {
        var entry = Ui.Node(_canvas, $"status_{_id}", (PartyPanelWidth, PartyPanelHeight));
        entry.AddComponent<EntryController>(e => (e.m_kind, e.m_id) = (0, _id));
        float x = PartyPanelWidth / 2 - Theme.Space.L - DataWidth / 2;
        var space = Ui.Node(entry, BattleScene.SITUATION_STATUS_SPACE_PATH, (DataWidth, 56)).At(x, 4);
        (string Name, int Text, float X)[] values =
        [
            ("attack_text", LocaleTextNames.UTIL_ATTACK_ID, -DataWidth / 4),
            ("guard_text", LocaleTextNames.UTIL_GUARD_ID, DataWidth / 4),
        ];
        foreach (var (name, text, vx) in values)
        {
            var label = Label(name + "_label", text, TextSize.Small, TextAnchor.MiddleCenter, Theme.GoldPale).Build(space);
            label.GetComponent<Label>()!.FontSize = 24;
            Fit(label, DataWidth / 2);
            Outline(label.At(vx, 16));
            var value = Label(name, "0", TextSize.Small, TextAnchor.MiddleCenter, Theme.LightText).Build(space);
            Fit(value, DataWidth / 2);
            Outline(value.At(vx, -14));
        }
        space.SetActive(false);
    }

    /// <summary>Five status lines stacked upwards from the panel's top, each an icon with its turns and the status's name; enemies add their tribe.</summary>
    static void SituationBuffEntry(GameObject _canvas, int _kind, int _id, float _width, float _height)
    {
        var entry = Ui.Node(_canvas, $"buff_{_kind}_{_id}", (_width, _height));
        entry.AddComponent<EntryController>(e => (e.m_kind, e.m_id) = (_kind, _id));
        float bottom = _height / 2 + Theme.Space.S;
        if (_kind != 0)
        {
            var tribe = Ui.Node(entry, "tribe", (_width, SituationRow)).At(0, bottom + SituationRow / 2);
            SituationLine(tribe, _width);
            bottom += SituationRow + Theme.Space.XS;
        }
        float height = BattleScene.SITUATION_BUF_LENGTH * SituationRow;
        var space = Ui.Node(entry, "buff_space", (_width, height)).At(0, bottom + height / 2);
        for (int c = 0; c < BattleScene.SITUATION_BUF_LENGTH; c++)
        {
            // The first line sits nearest the panel, so a short list stays close to its combatant.
            var cell = Ui.Node(space, $"buff_{c + 1}", (_width, SituationRow)).At(0, -height / 2 + SituationRow * (c + 0.5f));
            var icon = SituationLine(cell, _width);
            var turn = Label("turn", "", TextSize.Small, TextAnchor.LowerRight, Theme.LightText).Build(icon).Stretch();
            turn.GetComponent<Label>()!.FontSize = 22;
            Outline(turn);
        }
    }

    /// <summary>An icon at the left and a name beside it, light on a dark outline; the icon is returned.</summary>
    static GameObject SituationLine(GameObject _line, float _width)
    {
        float size = SituationRow - 2;
        var icon = Ui.Node(_line, "icon", (size, size)).Anchor(AnchorPoint.Left, Theme.Space.M, 0);
        icon.AddComponent<Image>(i => (i.RaycastTarget, i.Color) = (false, Color.White.WithAlpha(0)));
        var name = Label("name", "", TextSize.Small, TextAnchor.MiddleLeft, Theme.LightText).Build(_line);
        name.Rect().SizeDelta = new(_width - size - 3 * Theme.Space.M, SituationRow);
        name.Anchor(AnchorPoint.Left, 2 * Theme.Space.M + size, 0);
        name.GetComponent<Label>()!.FontSize = 26;
        Outline(name);
        return icon;
    }

    static void Outline(GameObject _text) => _text.AddComponent<CircleOutline>(o => (o.m_EffectColor, o.m_EffectDistance) = (Theme.NightDeep, 3f));
}
