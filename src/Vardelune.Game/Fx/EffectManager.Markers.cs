/*
 * Turns the markers of a playing effect into game actions: sound, damage number, shake, zoom or
 * enemy motion. GetUserData finds the player's record, takes the marker's integer as the kind and
 * its text as the parameter, then dispatches. Sound goes to the audio manager before BattleView is
 * asked, so it needs no battle; the other kinds are dropped when there is none.
 */
using System.Globalization;
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>The battle's presentation when a battle is the open scene; markers other than sound need it.</summary>
    static IEffectBattleView? BattleView()
    {
        var scenes = UserSceneManager.Instance;
        return scenes.IsAlive() ? scenes.GetScene<BaseScene>() as IEffectBattleView : null;
    }

    /// <summary>The marker's text as a number: -1 with no text, 0 when it is not a number.</summary>
    static int MarkerParameter(string? _text)
    {
        // Text "25" gives 25, while "2.5" or a number too large for an int gives 0.
        if (_text is null)
            return -1;
        return int.TryParse(_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }

    void GetUserData(EffectPlayer _player, EffectMarker _marker)
    {
        if (RecordOf(_player) is not { } view)
            return;
        int kind = _marker.Int ?? -1;
        int parameter = MarkerParameter(_marker.Text);
        if (kind == USER_DATA_KIND_SE)
        {
            var audio = AudioManager.Instance;
            if (audio.IsAlive())
                audio.SE_Play(AudioName.GetSeFileName(parameter));
            return;
        }
        if (BattleView() is not { } battle)
            return;
        switch (kind)
        {
            // The guard needs a record entered for the same kind; with any other record the marker
            // does nothing.
            case USER_DATA_KIND_DAMAGE when view.user_entry_kind == USER_DATA_KIND_DAMAGE:
                battle.NumberView_Request(view.user_entry_id);
                break;
            case USER_DATA_KIND_SHAKE:
                battle.Shake_Proc(parameter);
                break;
            case USER_DATA_KIND_ZOOM_ON:
                // The text packs two numbers: "125" gives 12 and 5, and a missing text (-1) gives
                // 0 and -1.
                if (view.ViewObject.IsAlive() && view.ViewObject.Transform is RectTransform rect)
                    battle.Pinchi_RequestProc(parameter / 10, parameter % 10, ZoomPoint(rect, _marker.Point ?? Vector2.Zero));
                break;
            case USER_DATA_KIND_ZOOM_OFF:
                battle.Pinchi_RequestProc(-1, 4, Vector3.Zero);
                break;
            case USER_DATA_KIND_EFFECT when view.user_entry_kind == USER_DATA_KIND_EFFECT:
                battle.EffectView_EnemyMotionPlay(view.user_entry_id);
                break;
        }
    }

    /// <summary>The world point of the marker's coordinate, found by shifting the effect there for a moment.</summary>
    static Vector3 ZoomPoint(RectTransform _rect, Vector2 _point)
    {
        // The point is scaled with the effect: at scale 2, (10, 5) shifts it by (20, 10). The old
        // anchor must be put back, or the effect would stay displaced.
        var anchored = _rect.AnchoredPosition;
        var scale = _rect.LocalScale;
        _rect.AnchoredPosition = anchored + new Vector2(scale.X * _point.X, scale.Y * _point.Y);
        var world = _rect.Position;
        _rect.AnchoredPosition = anchored;
        return world;
    }
}
