/*
 * Builds an enemy's panel: a plate with name and gauge, a status row below, the target arrow and
 * button, and the guide points above. The nodes are made first and then wired into an
 * EnemyUIController, whose Initialize later fills them for a given enemy.
 */
using System.Numerics;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    /// <summary>
    /// EnemyRowSpread.PanelWidth defaults to the same 360 and works out the row's gaps from it, so
    /// the two must change together.
    /// </summary>
    const float EnemyPanelWidth = 360;
    /// <summary>
    /// EnemyArrowAt is derived from this: -116 / 2 - 64 / 2 - 2 puts the arrow's centre 92 below
    /// the panel's.
    /// </summary>
    const float EnemyPanelHeight = 116;
    const float EnemyGaugeWidth = EnemyPanelWidth - 2 * Theme.Space.L;
    const int EnemyBuffSlots = 5;
    const float EnemyBuffSize = 36;

    /// <summary>An enemy's panel under its feet: the element and name on a night plate, the HP gauge, its statuses; its sprite stands on the top edge.</summary>
    static GameObject EnemyPanel(GameObject _shelf, AssetStore? _assets)
    {
        var panel = Ui.Node(_shelf, "EnemyUI", (EnemyPanelWidth, EnemyPanelHeight));
        panel.AddComponent<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (EnemyPanelWidth, EnemyPanelHeight));
        var group = panel.AddComponent<CanvasGroup>();
        // Takes the top 84 of the panel's 116 units, leaving 32 below it for the status row at the
        // bottom edge.
        var plate = Ui.Node(panel, "Frame", (EnemyPanelWidth, 84)).Anchor(AnchorPoint.Top, 0, 0);
        Paint(plate, ThemeSprite.Title, Color.White.WithAlpha(0.92f));
        var element = Icon("Element", (Sprite?)null, 34).Build(plate).Anchor(AnchorPoint.Left, Theme.Space.L - 4, 14);
        var name = Label("Name", "", TextSize.Small, TextAnchor.MiddleLeft, Theme.LightText)
            .Build(plate)
            .Anchor(AnchorPoint.Left, Theme.Space.L + 40, 14);
        // The name starts 40 past the left margin, so both margins and that 40 come off the
        // panel's width.
        Fit(name, EnemyPanelWidth - 2 * Theme.Space.L - 40);
        OneLine(name, TextSize.Small);
        var mask = Ui.Node(plate, "HitPointMask", (EnemyGaugeWidth, 18)).Anchor(AnchorPoint.Bottom, 0, Theme.Space.M);
        Paint(mask, ThemeSprite.GaugeTrack);
        var area = Ui.Node(mask, "Area").Stretch(3);
        // Full until the first HP change redraws it: the panel records its HP without drawing.
        var bar = LeftBar(area, "HitPointGauge", Theme.Damage, 0f, EnemyGaugeWidth);
        // A child of the HP bar, so it moves with it, and empty until a loss gives it a width.
        var damage = LeftBar(bar.GameObject, "DamageGauge", Theme.GoldPale, 1f, 0f);
        var buffs = BuffRow(panel, EnemyBuffSlots, EnemyBuffSize).Anchor(AnchorPoint.Bottom, 0, 0);
        var cursor = PanelArrow(panel, false, _assets);
        // The same type for every panel at first; Initialize sets the one for its slot.
        var button = TargetButton(panel, eButtonUniqueType.Battle_Enemy_0);
        var auto = Ui.Node(panel, "AutoTarget", (40, 47)).Anchor(AnchorPoint.Top, 0, 40);
        // The marker overlaps the panel's space, so it must not catch touches meant for the
        // button.
        var autoImage = auto.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(panel.World).Paint(autoImage, ThemeSprite.Arrow);
        auto.Transform.LocalRotationZ = -90;
        // Not kept in a field: Initialize and QuestEffProc find it by this name from the panel's
        // transform, so it has to stay directly under the panel.
        Icon(EnemyUIController.QUEST_ICON, Glyph.Star, 44).Build(panel).Anchor(AnchorPoint.TopRight, 14, 20);
        // Where the enemy's sprite stands; Initialize shifts it by the lift from the enemy table.
        var feet = Ui.Node(panel, "EnemyGuide", (10, 10)).Anchor(AnchorPoint.Top, 0, 6);
        var effect = Ui.Node(panel, "EffectGuide", (10, 10)).Anchor(AnchorPoint.Top, 0, 150);
        var banner = Ui.Node(panel, "ActionViewGuide", (10, 10)).Anchor(AnchorPoint.Top, 0, 330);
        panel.AddComponent<EnemyUIController>(c =>
        {
            c.SelfCanvasGroup = group;
            c.NameSpace = name.GetComponent<Label>();
            c.m_elementIcon = element.GetComponent<Image>();
            c.HitPointMask = mask.Rect();
            c.HitPointGauge = bar;
            c.DamageGauge = damage;
            c.HitPointGaugeMinWidth = 4;
            c.m_buffSpace = buffs;
            c.SelfCursol = cursor;
            c.SelfButton = button;
            c.m_autoTargetIcon = autoImage;
            c.m_enemyCreateGuide = feet;
            c.m_effectCreateGuide = effect;
            c.m_actionViewCreateGuide = banner;
        });
        return panel;
    }
}
