/*
 * Turns the template that Chara_EffPreLoad fetched into a portrait in one of the two slots.
 * Chara_Show_Async calls CreatePortrait while the slot has no effect; it takes the template, reads
 * the speaker's row with TalkRow, finds the place with GuidePosition and starts the fade-in. The
 * index and kind stored in the slot here are what later fades, shakes and removal use to reach the
 * effect.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MessageManager
{
    void CreatePortrait(EffectManager _effects, cCharaEffect _slot, int _id, int _action, int _index)
    {
        // Read before the reset, which clears the field and frees the preload for the next
        // speaker. With no template the slot is left untouched.
        var template = m_chara_eff_obj;
        Chara_EffPreLoaf_Reset();
        if (!template.IsAlive())
            return;
        var (scale, offset) = TalkRow(_id);
        float s = scale * CHARA_SCALE * CHARA_UNIT_PIXELS;
        bool left = _index == CHARA_LEFT;
        var parent = World.FindWithTag(left ? TalkParts.GUIDE_LEFT_TAG : TalkParts.GUIDE_RIGHT_TAG);
        var guide = World.FindWithTag(left ? TalkParts.MAP_GUIDE_LEFT_TAG : TalkParts.MAP_GUIDE_RIGHT_TAG);
        _slot.m_eff_kind = left ? EffectManager.SCENE_KIND_TALK_CHARA_LEFT : EffectManager.SCENE_KIND_TALK_CHARA_RIGHT;
        float sign = left ? 1 : -1;
        // A positive table X moves the left portrait right and the right one left: 0.5 gives 50
        // and -50, or 230 and -230 with the safe-area correction.
        float dx = sign * offset.X * CHARA_UNIT_PIXELS + (Util.CheckiPhoneX() ? sign * CHARA_SAFE_AREA_COR_X : 0);
        var at = GuidePosition(guide, new Vector2(dx, offset.Y * CHARA_UNIT_PIXELS));
        // The larger screen ratio divides the scale: 2560 by 1080 gives 1.33, so a table scale of
        // 1 becomes 0.3 / 1.33 = 0.225.
        float m = Math.Max(Util.GetPlayDisplaySizeW() / 1920f, Util.GetPlayDisplaySizeH() / 1080f);
        _slot.m_eff_id = _id;
        _slot.m_eff_action = _action;
        var copy = World.Instantiate(template);
        _slot.m_eff_index = _effects.Create(
            _slot.m_eff_kind,
            copy,
            parent.IsAlive() ? parent.Transform : null,
            true,
            new Vector3(at.X, at.Y, -1.5f),
            new Vector3((left ? -s : s) / m, s / m, 1),
            0,
            _action,
            1,
            0,
            true,
            true,
            false
        );
        _effects.PlayWaiting(_slot.m_eff_index, _slot.m_eff_kind);
        _effects.TrakingSet(_slot.m_eff_index, _slot.m_eff_kind, EffectManager.TRAKING_KIND_CAMERA);
        _effects.SetAlpha(_slot.m_eff_index, _slot.m_eff_kind, 0);
        _slot.m_fadeIn_coroutine = StartRoutine(Chara_FadeIn(_index, SelfData.m_charaFadeTime));
    }

    /// <summary>The talk table's scale and offset of a speaker; a speaker outside the table stands at the guide at full size.</summary>
    static (float Scale, Vector2 Offset) TalkRow(int _id)
    {
        var data = LoadDataManager.Instance;
        var rows = data.IsAlive() ? data.m_talk_f : null;
        if (rows is null || _id < 0 || _id >= rows.GetLength(0))
        {
            Engine.Log.Warning($"MessageManager: talk id {_id} is not in the talk table");
            return (1, Vector2.Zero);
        }
        return (rows[_id, LoadDataManager.TALK_F_SCALE], new(rows[_id, LoadDataManager.TALK_F_POS_X], rows[_id, LoadDataManager.TALK_F_POS_Y]));
    }

    /// <summary>The world position of the guide moved by the offset; the guide itself stays where it was.</summary>
    static Vector2 GuidePosition(GameObject? _guide, Vector2 _offset)
    {
        if (!_guide.IsAlive())
            return _offset;
        var rect = _guide.Rect();
        var home = rect.AnchoredPosition;
        // Moved only to read where it lands in world space, then put back, or the offsets would
        // add up from portrait to portrait.
        rect.AnchoredPosition = home + _offset;
        var world = rect.Position;
        rect.AnchoredPosition = home;
        return new(world.X, world.Y);
    }
}
