/*
 * Exposes a pad's touch-surface readings as read-only static properties over fields added to
 * KeyState. Each read goes through S, so the values belong to the calling thread and start again
 * at 0 when the current world changes. KeyState is private to the class, so outside callers can
 * read these values but not set them.
 */
namespace Vardelune.Game;

public static partial class GamePadController
{
    // A pad's own touch surface; no platform fills these, so the positions stay at 0.
    sealed partial class KeyState
    {
        /// <summary>
        /// Fields rather than statics, so they are replaced together with the key states when S
        /// builds a new KeyState.
        /// </summary>
        public int touchNum = 0;
        public int touchNumOld = 0;
        public float touch0x = 0;
        public float touch0y = 0;
        public int touch0id = 0;
        public float touch1x = 0;
        public float touch1y = 0;
        public int touch1id = 0;
        public int touchResolutionX = 0;
        public int touchResolutionY = 0;
        public float analogDeadZoneLeft = 0;
        public float analogDeadZoneRight = 0;
        public float touchPixelDensity = 0;
        public float touchXPos = 0;
        public float touchYPos = 0;
        public float touchXPosOld = 0;
        public float touchYPosOld = 0;
        public float touchXPosMove = 0;
        public float touchYPosMove = 0;
    }

    /// <summary>
    /// Reading this, like the other properties here, creates the thread's KeyState if there is none
    /// yet.
    /// </summary>
    public static int touchNum => S.touchNum;

    public static int touchNumOld => S.touchNumOld;

    public static float touch0x => S.touch0x;

    public static float touch0y => S.touch0y;

    public static int touch0id => S.touch0id;

    public static float touch1x => S.touch1x;

    public static float touch1y => S.touch1y;

    public static int touch1id => S.touch1id;

    public static int touchResolutionX => S.touchResolutionX;

    public static int touchResolutionY => S.touchResolutionY;

    public static float analogDeadZoneLeft => S.analogDeadZoneLeft;

    public static float analogDeadZoneRight => S.analogDeadZoneRight;

    public static float touchPixelDensity => S.touchPixelDensity;

    public static float touchXPos => S.touchXPos;

    public static float touchYPos => S.touchYPos;

    public static float touchXPosOld => S.touchXPosOld;

    public static float touchYPosOld => S.touchYPosOld;

    public static float touchXPosMove => S.touchXPosMove;

    public static float touchYPosMove => S.touchYPosMove;

    /// <summary>How far the pad's touch surface moved sideways this frame.</summary>
    public static float TouchMoveX() => S.touchXPosMove;

    /// <summary>How far the pad's touch surface moved up or down this frame.</summary>
    public static float TouchMoveY() => S.touchYPosMove;

    /// <summary>
    /// Has no effect; calling it changes neither the touch fields nor the key states.
    /// </summary>
    public static void Touchpad() { }
}
