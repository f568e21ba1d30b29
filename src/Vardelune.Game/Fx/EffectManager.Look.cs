/*
 * Changes how running effects look and where they are, addressed by handle and scene or by scene
 * alone. Matching and AllMatching pick the records, and a call that finds none changes nothing.
 * Colour, opacity and draw order also skip records whose IsView is off, since those are free for
 * the next creation.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>Opacity clamped to 0..1; below 0.01 the effect is hidden.</summary>
    public void SetAlpha(int _index, int _scene, float _alpha)
    {
        if (Matching(_index, _scene) is { } view)
            _SetAlpha(view, _alpha);
    }

    public void SetAlpha(int _scene, float _alpha)
    {
        foreach (var view in AllMatching(_scene))
            _SetAlpha(view, _alpha);
    }

    static void _SetAlpha(EffectViewCtrl _view, float _alpha)
    {
        if (!_view.IsView)
            return;
        float alpha = Math.Clamp(_alpha, 0f, 1f);
        _view.Player!.Opacity = alpha;
        // Set in both directions, so an alpha of 0.01 or more also shows an effect that was hidden
        // for another reason, such as one still waiting after Create. An alpha of 0.005 hides it,
        // and 1.7 is cut to 1.
        _view.Player.ForceHide = alpha < 0.01f;
    }

    public void ColorOn(int _index, int _scene, EffectBlend _blend, Color _color)
    {
        // A new overlay replaces the one before it; they do not add up.
        if (Matching(_index, _scene) is { IsView: true } view)
            view.Player!.AdditionalColor = new EffectColorOverlay(_blend, _color);
    }

    public void ColorOn(int _scene, EffectBlend _blend, Color _color)
    {
        foreach (var view in AllMatching(_scene))
            if (view.IsView)
                view.Player!.AdditionalColor = new EffectColorOverlay(_blend, _color);
    }

    public void ColorOff(int _index, int _scene)
    {
        if (Matching(_index, _scene) is { IsView: true } view)
            view.Player!.AdditionalColor = null;
    }

    public void ColorOff(int _scene)
    {
        foreach (var view in AllMatching(_scene))
            if (view.IsView)
                view.Player!.AdditionalColor = null;
    }

    /// <summary>Draw order as world z: order x 0.001, smaller in front.</summary>
    public void OrderSet(int _index, int _scene, int _order)
    {
        if (Matching(_index, _scene) is { IsView: true } view)
            _OrderSet(view, _order);
    }

    public void OrderSet(int _scene, int _order)
    {
        foreach (var view in AllMatching(_scene))
            if (view.IsView)
                _OrderSet(view, _order);
    }

    static void _OrderSet(EffectViewCtrl _view, int _order)
    {
        var t = _view.ViewObject!.Transform;
        // Order 5 gives z 0.005 and order -20 gives -0.02, with x and y kept. SetPosition writes z
        // as well, so calling it afterwards replaces the order.
        t.Position = t.Position with { Z = _order * 0.001f };
    }

    /// <summary>
    /// Answers zero both for no match and for an effect without a rect transform, so zero does not
    /// prove that the effect exists.
    /// </summary>
    public Vector2 GetAnchordPosition(int _index, int _sceneKind) =>
        Matching(_index, _sceneKind) is { ViewObject.Transform: RectTransform rect } ? rect.AnchoredPosition : Vector2.Zero;

    public void SetAnchordPosition(int _index, int _sceneKind, Vector2 _pos)
    {
        if (Matching(_index, _sceneKind) is { ViewObject.Transform: RectTransform rect })
            rect.AnchoredPosition = _pos;
    }

    public GameObject? GetEffectObject(int _index, int _scene) => Matching(_index, _scene)?.ViewObject;

    public void ChangeSceneKind(int _index, int _scene, int _change_scene)
    {
        // Only the record is touched, so an effect without a player can change scene too. Later
        // calls must use a filter that fits the new kind.
        if (Matching(_index, _scene, _needPlayer: false) is { } view)
            view.SceneKind = _change_scene;
    }

    public void SetPosition(int _index, int _scene, Vector3 _pos)
    {
        if (Matching(_index, _scene) is { } view)
            view.ViewObject!.Transform.Position = _pos;
    }

    public void ShiftPosition(int _index, int _scene_kind, Vector2 _shift_pos)
    {
        if (Matching(_index, _scene_kind) is not { } view)
            return;
        var t = view.ViewObject!.Transform;
        // The z part of the shift is 0, which keeps the draw order set by OrderSet.
        t.Position += new Vector3(_shift_pos, 0);
    }

    public void SetUserEntryID(int _index, int _scene, int _kind, int _id)
    {
        if (Matching(_index, _scene, _needPlayer: false) is not { } view)
            return;
        view.user_entry_kind = _kind;
        view.user_entry_id = _id;
    }

    /// <summary>Puts the effect into the field's draw layers, once.</summary>
    public void EntryLayerManager(int _index, int _sceneKind, int _layer_kind, int _priority_level)
    {
        if (Matching(_index, _sceneKind) is not { } view)
            return;
        var obj = view.ViewObject!;
        // An effect already entered keeps its first layer and priority; a second call with other
        // values is ignored.
        if (obj.GetComponent<IEffectLayerEntry>() is not null)
            return;
        // Without a factory, or when it gives nothing, the effect stays out of the layers and only
        // a log line tells of it.
        if (LayerEntryFactory?.Invoke(obj) is { } entry)
            entry.EntryList(_layer_kind, _priority_level);
        else
            Log("no draw layers to enter the effect in");
    }
}
