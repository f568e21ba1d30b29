using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>One queued view command: its kind, its life-cycle flags and the values its kind works with.</summary>
    public partial class BattleViewData(int _kind, bool _next_play, bool _end_wait)
    {
        public int SelfKind = _kind;
        public bool Playing;
        public bool PlayPermit;
        public bool PlayEnd;
        public bool NextDataPlay = _next_play;
        public bool PlayEndWait = _end_wait;
        public int exInt_0;
        public int exInt_1;
        public int exInt_2;
        public int exInt_3;
        public int exInt_4;
        public float exFloat_0;
        public float exFloat_1;
        public float exFloat_2;
        public float exFloat_3;
        public bool exBool_0;
        public bool exBool_1;
        public bool exBool_2;
        public string exStr_0 = "";
        public Color exColor_0 = Color.White;
        public Vector3 exVec3_0;
        public Vector3 exVec3_1;

        /// <summary>Lets the command start; its start step runs once, at this moment.</summary>
        public void PlayPermitOn(BattleScene _scene)
        {
            if (PlayPermit)
                return;
            PlayPermit = true;
            Initialize(_scene);
        }

        /// <summary>One frame of the command; true when the command after it may start.</summary>
        public bool Play(BattleScene _scene)
        {
            if (PlayEnd)
                return true;
            if (!PlayPermit)
                return false;
            Playing = true;
            MainProc(_scene);
            return NextDataPlay || PlayEnd;
        }

        public bool CheckTurnBackEnable() => Playing && (PlayEnd || !PlayEndWait);

        public bool CheckSelfDestroy() => PlayPermit && Playing && PlayEnd;

        public void SetPlayEnd()
        {
            PlayEnd = true;
            Playing = true;
            PlayPermit = true;
        }

        /// <summary>The generic timed start: the end time is now plus the duration.</summary>
        void TimedStart(BattleScene _scene) => exFloat_1 = _scene.Now + exFloat_0;

        /// <summary>The remaining fraction of a timed command against its end time; 0 when its duration is not positive.</summary>
        static float Remaining(BattleScene _scene, float _end, float _duration) =>
            _duration > 0f ? Math.Clamp((_end - _scene.Now) / _duration, 0f, 1f) : 0f;
    }
}
