/*
 * Builds what an NPC shows, either an effect or a sheet animation with one or several motions, and
 * later changes its visibility, facing, speed and offset. SetUpPicture chooses by the record's
 * ViewKind. Afterwards an effect is reached through SelfEffectIndex and EffectManager, and an
 * animation through AnimCtrl. AnimCtrl stays null when there is no usable animation, and the later
 * methods test it and then do nothing or fall back to the record.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class NPCController
{
    void SetUpPicture(MapDataNPC _data, IReadOnlyList<DirectionalAnimationSet>? _ctrls, GameObject? _eff_obj, bool _editor)
    {
        switch (_data.ViewKind)
        {
            case MapDataNPC.eNpcViewkind.Effect:
                // A reused NPC may still hold the animation of its last record; clearing it keeps
                // the later methods from driving that one.
                AnimCtrl = null;
                if (_eff_obj.IsAlive())
                    SetUpEffect(_data, _eff_obj, _editor);
                break;
            case MapDataNPC.eNpcViewkind.MultiAnim:
                SetUpAnimation(_data, _ctrls, MapDataNPC.MULTI_ANIM_COUNT);
                break;
            default:
                SetUpAnimation(_data, _ctrls, 1);
                break;
        }
    }

    void SetUpEffect(MapDataNPC _data, GameObject _eff_obj, bool _editor)
    {
        var copy = World.Instantiate(_eff_obj);
        var effects = EffectManager.Instance;
        // In the editor, or without an EffectManager, the copy simply hangs on the NPC and is not
        // registered, so SelfEffectIndex receives no value for it.
        if (_editor || !effects.IsAlive())
        {
            copy.Transform.SetParent(Transform, false);
            return;
        }
        // The returned index is the handle by which SetImageActive and ShiftSprite find the effect
        // again; both pass it together with the same 1 that is given here and to PlayWaiting.
        SelfEffectIndex = effects.Create(
            1,
            copy,
            Transform,
            false,
            Transform.Position,
            Vector3.One,
            0,
            _data.EffActionIndex,
            _data.EffTimeScale,
            0f,
            true,
            false,
            false
        );
        effects.PlayWaiting(SelfEffectIndex, 1);
    }

    /// <summary>
    /// Motion i takes the set named by the record's i-th name; a single animation has one motion. A name no set carries leaves
    /// its motion empty, and a single animation without its set has no picture at all.
    /// </summary>
    void SetUpAnimation(MapDataNPC _data, IReadOnlyList<DirectionalAnimationSet>? _ctrls, int _motions)
    {
        var anim = GetComponent<DirectionalAnimation>();
        // Assigned again only at the end, so each early return leaves the NPC without a picture.
        AnimCtrl = null;
        if (!anim.IsAlive())
            return;
        var motions = new DirectionalMotion[_motions];
        // The walk motion runs at MOVE_ANIM_SPEED, 12, and the others at DEFAULT_ANIM_SPEED, 4.
        // Record arrays shorter than the motion count are allowed, since At supplies null or 0 for
        // the missing entries.
        for (int i = 0; i < _motions; i++)
            motions[i] = new DirectionalMotion
            {
                Set = FindSet(_ctrls, At(_data.AnimCtrlNames, i)),
                SetIndex = At(_data.AnimIndexs, i),
                FrameRate = i == DirectionalAnimation.MotionWalk ? MOVE_ANIM_SPEED : DEFAULT_ANIM_SPEED,
            };
        anim.Motions = motions;
        // Only the single animation gives up here; with several motions the set-up goes on even
        // when some have no set.
        if (_motions == 1 && motions[0].Set is null)
        {
            anim.Rewind();
            return;
        }
        anim.Facing = _data.AnimDirection;
        // The record's number is clamped before the cast, so -1 becomes mode 0 and a number too
        // large becomes ReversePingPong.
        anim.PlayMode = (AnimationPlayMode)Math.Clamp(_data.AnimPlayMode, 0, (int)AnimationPlayMode.ReversePingPong);
        anim.Playing = _data.IsAnimPlaying;
        anim.Advance(World.Clocks.DeltaTime);
        AnimCtrl = anim;
        anim.Motion = DirectionalAnimation.MotionIdle;
    }

    /// <summary>The first set of that name, the name being a sheet's file name with or without its folder.</summary>
    public static DirectionalAnimationSet? FindSet(IReadOnlyList<DirectionalAnimationSet>? _ctrls, string? _name)
    {
        if (_ctrls is null || string.IsNullOrEmpty(_name))
            return null;
        // "town/guard" gives "guard". Without a slash LastIndexOf returns -1, so the slice starts
        // at 0 and keeps the whole name.
        string stem = _name[(_name.LastIndexOf('/') + 1)..];
        foreach (var set in _ctrls)
            if (string.Equals(set.Name, _name, StringComparison.Ordinal) || string.Equals(set.Name, stem, StringComparison.Ordinal))
                return set;
        return null;
    }

    /// <summary>
    /// Null for a missing array or an index past its end, which FindSet then answers with no set.
    /// </summary>
    static string? At(string[]? _items, int _i) => _items is not null && _i < _items.Length ? _items[_i] : null;

    static int At(int[]? _items, int _i) => _items is not null && _i < _items.Length ? _items[_i] : 0;

    public void SetImageActive(bool _active)
    {
        if (SelfData is not { } data)
            return;
        if (data.ViewKind != MapDataNPC.eNpcViewkind.Effect)
        {
            // Only the alpha changes, to 1 or 0; the object and m_isActive stay as they are, so a
            // picture hidden this way does not stop the NPC's movement.
            if (AnimCtrl.IsAlive())
                AnimCtrl.Renderer.Color = AnimCtrl.Renderer.Color with { A = _active ? 1f : 0f };
            return;
        }
        var effects = EffectManager.Instance;
        var obj = effects.IsAlive() ? effects.GetEffectObject(SelfEffectIndex, 1) : null;
        // Inactive children are searched too, so that the player of a switched-off effect can
        // still be found.
        var player = obj.IsAlive() ? obj.GetComponentInChildren<EffectPlayer>(includeInactive: true) : null;
        if (player.IsAlive())
            player.ForceHide = !_active;
    }

    public void SetAnimDirectionToSingle(Vector2 _dir)
    {
        // A zero direction has no facing, so the present one is kept; a record with
        // AnimDirectionFixed refuses each change made here.
        if (!AnimCtrl.IsAlive() || SelfData is not { AnimDirectionFixed: false } || _dir == Vector2.Zero)
            return;
        AnimCtrl.Facing = Facing.FromVector(_dir);
    }

    /// <summary>
    /// Unlike the single form, a zero direction still sets the motion. AnimDirectionFixed blocks
    /// the motion as well as the facing, so such an NPC does not change to its walk motion through
    /// this method.
    /// </summary>
    public void SetAnimDirectionToMulti(Vector2 _dir, int _motion)
    {
        if (!AnimCtrl.IsAlive() || SelfData is not { AnimDirectionFixed: false } data)
            return;
        if (_dir != Vector2.Zero)
            AnimCtrl.Facing = Facing.FromVector(_dir);
        if (data.ViewKind == MapDataNPC.eNpcViewkind.MultiAnim)
            AnimCtrl.Motion = _motion;
    }

    /// <summary>
    /// Falls back from the live facing to the record's starting one, then to 0 when no record is
    /// bound.
    /// </summary>
    public int GetAnimDirection() =>
        AnimCtrl.IsAlive() ? AnimCtrl.Facing
        : SelfData is { } d ? d.AnimDirection
        : 0;

    public void SetAnimSpeed(float _speed)
    {
        if (SelfData is not { } data || data.ViewKind == MapDataNPC.eNpcViewkind.Effect || !AnimCtrl.IsAlive())
            return;
        if (data.ViewKind == MapDataNPC.eNpcViewkind.MultiAnim)
            AnimCtrl.SetFrameRate(_speed);
        else
            AnimCtrl.SetFrameRate(DirectionalAnimation.MotionIdle, _speed);
    }

    /// <summary>Moves the picture against the NPC; only the first shift after a set-up counts.</summary>
    public void ShiftSprite(Vector2 _shift)
    {
        if (m_pos_shift_used || SelfData is not { } data)
            return;
        // Set before the picture is looked up, so a call that finds none also uses up the shift
        // until Initialize clears the flag.
        m_pos_shift_used = true;
        if (data.ViewKind == MapDataNPC.eNpcViewkind.Effect)
        {
            var effects = EffectManager.Instance;
            if (effects.IsAlive())
                effects.ShiftPosition(SelfEffectIndex, 1, _shift);
            return;
        }
        if (!AnimCtrl.IsAlive())
            return;
        var sprite = AnimCtrl.Renderer.Transform;
        // Z is kept because the shift concerns the plane only.
        sprite.LocalPosition = new Vector3(_shift.X, _shift.Y, sprite.LocalPosition.Z);
    }
}
