using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Townsfolk who worried over the thin moon speak of the full one once the ending has played, and not before.</summary>
public sealed class FullMoonTalkTests : IDisposable
{
    const string HARLOW = "T01_ハーロウ";
    const string HARBOUR = "T03_マリヴェル";

    readonly GameDriver _game = new("en", seed: 3);

    public void Dispose() => _game.Dispose();

    // Each text is the start of its line, ahead of where the talk window breaks it.
    [Theory]
    // The lamplighter, with Harlow's chapter behind the party.
    [InlineData(HARLOW, 14, 20, new[] { 30, 32, 40, 59 }, false, "Off after the stargazer")]
    [InlineData(HARLOW, 14, 20, new[] { 30, 32, 40, 59 }, true, "No more lamps at noon.")]
    // The harbour master, once Zalven has left for the tower.
    [InlineData(HARBOUR, 35, 7, new[] { 90, 91, 92, 129 }, false, "The High Priest, gone")]
    [InlineData(HARBOUR, 35, 7, new[] { 90, 91, 92, 129 }, true, "The ships can sail again.")]
    public void A_townsman_speaks_of_the_moon_as_the_story_stands(string map, int x, int y, int[] story, bool cleared, string words)
    {
        _game.PlayOpening();
        var events = EventManager.Instance!;
        foreach (int flag in story)
            events.ms_EV_EF_ON(flag);
        if (cleared)
            events.ms_EV_EF_ON(ConstantName.FLAG_GAME_CLEAR_1);
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(map, 0, true);
        _game.StepUntil(() => StoryPilot.MapName == map, 600, map);
        _game.WaitHandedOver();

        StandBeside(x, y);
        _game.Press(Pad.Circle);
        _game.WaitForText(words);
        _game.PlayThrough();
    }

    /// <summary>Walks to the first open cell beside the townsman and turns to him.</summary>
    void StandBeside(int x, int y)
    {
        foreach (var (dx, dy) in new[] { (0, 1), (-1, 0), (1, 0), (0, -1) })
        {
            try
            {
                _game.WalkTo(x + dx, y + dy);
            }
            catch (InvalidOperationException)
            {
                continue;
            }
            if (_game.LeaderCell() == (x + dx, y + dy))
            {
                _game.Face(-dx, -dy);
                return;
            }
        }
        throw new InvalidOperationException($"nowhere to stand beside ({x}, {y}) on {StoryPilot.MapName}");
    }
}
