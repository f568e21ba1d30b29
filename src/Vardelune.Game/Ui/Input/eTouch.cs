namespace Vardelune.Game;

/// <summary>State bits of a tracked touch; <see cref="Touch"/> and <see cref="Release"/> are query words only.</summary>
[Flags]
public enum eTouch
{
    None = 0,
    Began = 1,
    Touch_Move = 2,
    Touch_Stop = 4,
    Ended = 8,
    Click = 16,
    Cancel = 32,
    Touch = 64,
    Release = 128,
}
