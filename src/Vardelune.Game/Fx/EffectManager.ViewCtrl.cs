using System.Numerics;

namespace Vardelune.Game;

public sealed partial class EffectManager
{
    /// <summary>One pooled effect record: its object, its state and its scene kind.</summary>
    public sealed class EffectViewCtrl
    {
        public GameObject? ViewObject;
        public EffectPlayer? Player;
        public bool IsView;
        public bool IsWaiting;
        public float DelayTime;
        public int SceneKind;
        public bool IsEventWait = true;
        public bool IsPause;
        public bool IsPlayEnd;
        public int PrevAnimationIndex = -1;
        public int PrevLoopState;
        public bool PrevPlayEndDestroy;
        public bool IsTraking;
        public Transform? TrakingTarget;
        public bool IsTrakingPause;
        public int TrakingKind;
        public Vector2 TrakingPrevPosition;
        public Vector2 TrakingInitDistance;
        public int user_entry_kind = -1;
        public int user_entry_id = -1;

        /// <summary>Kind 0 on either side matches everything; map operations also reach the talk portraits.</summary>
        public bool IsCheckSceneKind(int _scene) =>
            _scene == SCENE_KIND_ALL
            || SceneKind == SCENE_KIND_ALL
            || SceneKind == _scene
            || (_scene == SCENE_KIND_MAP && (SceneKind == SCENE_KIND_TALK_CHARA_LEFT || SceneKind == SCENE_KIND_TALK_CHARA_RIGHT));

        /// <summary>True while the record's player is still there to be driven.</summary>
        public bool HasPlayer => Player.IsAlive();

        public void TrakingClear()
        {
            IsTraking = false;
            TrakingTarget = null;
        }
    }
}
