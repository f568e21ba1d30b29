/*
 * Stands in for the talk window: tests set IsActive and Waiting for the interpreter to read, and
 * its drawing requests land in Calls in the order made, while finished messages go to Finished.
 */
namespace Vardelune.Game.Tests.Events;

/// <summary>A talk window that records what the interpreter asks of it.</summary>
public sealed class TalkWindowProbe : IEventTalkWindow
{
    public bool IsActive { get; set; }
    public bool Waiting { get; set; }
    public List<bool> Finished { get; } = new();
    public List<string> Calls { get; } = new();

    public void MessageAnalyzeFinish(bool _close) => Finished.Add(_close);

    public bool CheckPlayerStop() => IsActive;

    public bool CheckNowWaiting() => Waiting;

    public void RequestNextMessage() => Calls.Add("next");

    public void SetFastMode(bool _fast) => Calls.Add(_fast ? "fast" : "slow");

    public void DrawMessage() => Calls.Add("draw");
}
