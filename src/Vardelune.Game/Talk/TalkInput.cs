namespace Vardelune.Game;

/// <summary>The talk window's input: a click or Circle going down passes on, a finger or Circle held hurries; touches on buttons do not count.</summary>
public sealed class TalkInput : IEventTalkInput
{
    public bool CheckNextPressed() => Touched(eTouch.Click) || GamePadController.PUSH_CIRCLE_ONE();

    public bool CheckHeld() => Touched(eTouch.Touch) || GamePadController.PRESS_CIRCLE();

    static bool Touched(eTouch _state)
    {
        var touch = MultiTouchManager.Instance;
        return touch.IsAlive() && touch.CheckTouch(_state, true);
    }
}
