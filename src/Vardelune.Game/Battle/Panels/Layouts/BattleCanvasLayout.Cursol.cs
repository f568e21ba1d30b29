using System.Numerics;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const string TARGET_ARROW_DOWN = "battle_target_down";
    public const string TARGET_ARROW_UP = "battle_target_up";
    static readonly (float W, float H) TargetArrowSize = (68, 64);
    const float TargetArrowBob = 12;
    const float TargetArrowBobTime = 0.3f;

    /// <summary>Where a party panel's arrow points down at it: over the face's left edge, clear of even a long action window above the middle.</summary>
    static readonly Vector2 PartyArrowAt = new(-176, PartyPanelHeight / 2 + TargetArrowSize.H / 2 + 2);

    /// <summary>Where an enemy panel's arrow points up at it: under its statuses, in the gap above the party.</summary>
    static readonly Vector2 EnemyArrowAt = new(0, -EnemyPanelHeight / 2 - TargetArrowSize.H / 2 - 2);

    /// <summary>
    /// The single target arrow of a row of panels, which glides to the pushed panel and bobs there, and the shared bob of the
    /// panels' own arrows when a whole side is the target. The arrow sits on the canvas, over the panels and out of their row.
    /// </summary>
    static void TargetCursors(GameObject _canvas, GameObject _space, string _tag, bool _down, AssetStore? _assets)
    {
        var cursor = Ui.Node(_canvas, "Cursol", TargetArrowSize);
        cursor.Tag = _tag;
        var arrow = TargetArrow(cursor, _down, _assets).Anchor(AnchorPoint.Center, 0, 0);
        float bob = _down ? -TargetArrowBob : TargetArrowBob;
        _space.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting
            {
                MoveTime = 0.12f,
                CorrectPosition = _down ? PartyArrowAt : EnemyArrowAt,
                CanChildAnimation = true,
                ChildAnimationTime = TargetArrowBobTime,
                ChildAnimationVector = new Vector2(0, bob),
            };
            c.TrakingTarget = cursor.Rect();
            c.ChildAnimationTarget = arrow.Rect();
        });
        _space.AddComponent<ButtonArrowAnimation>(a =>
            a.AnimData = new ButtonArrowSetting
            {
                MoveDistance = TargetArrowBob,
                MoveFrontTime = TargetArrowBobTime,
                MoveBackTime = TargetArrowBobTime,
            }
        );
    }

    /// <summary>A panel's own arrow for whole-side targets; its pivot on the tip makes the shared bob push it towards the panel.</summary>
    static GameObject PanelArrow(GameObject _panel, bool _down, AssetStore? _assets)
    {
        var at = _down ? PartyArrowAt : EnemyArrowAt;
        var arrow = TargetArrow(_panel, _down, _assets).Anchor(AnchorPoint.Center, 0, 0);
        var rect = arrow.Rect();
        rect.Pivot = new Vector2(0.5f, _down ? 0f : 1f);
        rect.AnchoredPosition = at + new Vector2(0, _down ? -TargetArrowSize.H / 2 : TargetArrowSize.H / 2);
        arrow.AddComponent<ImageArrowTarget>();
        return arrow;
    }

    static GameObject TargetArrow(GameObject _parent, bool _down, AssetStore? _assets)
    {
        var arrow = Ui.Node(_parent, "Cursol", TargetArrowSize);
        arrow.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.Sprite = BattleArt.Picture(_assets, _down ? TARGET_ARROW_DOWN : TARGET_ARROW_UP);
        });
        return arrow;
    }
}
