/*
 * Moves the panel together with its portrait, which may hang under another parent and so has to be
 * placed separately. RequestCharaImageChangeParent comes first, because it records the rest
 * position, the base for moves and the offset between panel and portrait. The move requests work
 * out a point from those records and a rate, and SetPosition applies it to both. Shaking touches
 * only the image's anchored position.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class PlayerUIController
{
    public Vector3 InitPosition;
    /// <summary>
    /// The point RequestMoveUIToTarget starts from; it changes only when a move finishes with
    /// _update_position set.
    /// </summary>
    public Vector3 PrevPotision;
    public Vector3 CharaImageDistance;
    /// <summary>
    /// Rest position for shaking; the shrinking steps rewrite it as the portrait moves.
    /// </summary>
    public Vector2 InitCharaPosition;

    /// <summary>The window that clips the portrait, which moves with it, or the bare portrait when it has none.</summary>
    public RectTransform? PortraitWindow;

    Transform? Portrait =>
        PortraitWindow.IsAlive() ? PortraitWindow
        : PlayerImage.IsAlive() ? PlayerImage.Transform
        : null;

    /// <summary>Lifts the portrait, in its clipping window, out to the shared portrait layer, keeping its place, and records where the panel rests.</summary>
    public void RequestCharaImageChangeParent()
    {
        var layer = World.FindWithTag(BattleScene.TAG_PLAYER_CHARA_IMAGES);
        var portrait = Portrait;
        if (portrait.IsAlive() && layer.IsAlive())
            portrait.SetParent(layer.Transform, keepWorld: true);
        InitPosition = PrevPotision = Transform.Position;
        if (!PlayerImage.IsAlive() || !portrait.IsAlive())
            return;
        InitCharaPosition = PlayerImage.RectTransform.AnchoredPosition;
        // Panel minus portrait: a panel at x 100 and a portrait at x 130 give -30, so SetPosition
        // to 200 puts the portrait at 230.
        CharaImageDistance = Transform.Position - portrait.Position;
    }

    /// <summary>Moves the panel; the portrait follows though it lives under another parent.</summary>
    public void SetPosition(Vector3 _pos)
    {
        Transform.Position = _pos;
        var portrait = Portrait;
        if (portrait.IsAlive())
            portrait.Position = _pos - CharaImageDistance;
    }

    public Vector3 GetPosition() => Transform.Position;

    public Vector3 GetInitPosition() => InitPosition;

    public void RequestMoveUIToTarget(Vector3 _pos, float _rate, bool _y_cancel, bool _update_position)
    {
        // Interpolates from the stored start, not from the present place, so repeated calls with a
        // rising rate give an even move. Lerp does not clamp, and a rate above 1 overshoots.
        var to = Vector3.Lerp(PrevPotision, _pos, _rate);
        if (_y_cancel)
            to.Y = PrevPotision.Y;
        SetPosition(to);
        if (_rate >= 1f && _update_position)
            PrevPotision = to;
    }

    public void RequestMoveUIToInit(Vector3 _pos, float _rate, bool _y_cancel, bool _update_position)
    {
        // Here _pos is the start and the rest position the end; with _y_cancel the panel is at its
        // rest height from the first step.
        var to = Vector3.Lerp(_pos, InitPosition, _rate);
        if (_y_cancel)
            to.Y = InitPosition.Y;
        SetPosition(to);
        if (_rate >= 1f && _update_position)
            PrevPotision = to;
    }

    public void ShakeCharaImage(bool _end, Vector2 _add_pos)
    {
        // The offset is added to the stored rest position, so successive shakes do not add up and
        // _end restores it exactly.
        if (PlayerImage.IsAlive())
            PlayerImage.RectTransform.AnchoredPosition = _end ? InitCharaPosition : InitCharaPosition + _add_pos;
    }

    public void RequestCharaImageDrawOrderFirst()
    {
        var portrait = Portrait;
        if (portrait.IsAlive())
            portrait.SetAsFirstSibling();
    }

    public void RequestCharaImageDrawOrderLast()
    {
        // The order changes among the siblings of whichever parent holds the portrait, which is
        // the shared layer once it has been lifted out.
        var portrait = Portrait;
        if (portrait.IsAlive())
            portrait.SetAsLastSibling();
    }

    public Sprite? GetCharaImageSprite() => PlayerImage.IsAlive() ? PlayerImage.Sprite : null;
}
