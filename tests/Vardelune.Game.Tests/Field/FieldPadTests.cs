using System.Numerics;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The floating pad on the real field: a press anywhere on the map draws its base under the finger.</summary>
public sealed class FieldPadTests : IDisposable
{
    readonly GameDriver _game = new("en", seed: 3);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(700, 400)]
    [InlineData(1500, 300)]
    [InlineData(400, 800)]
    public void Pressing_on_the_field_shows_the_base_under_the_finger(float x, float y)
    {
        _game.PlayOpening();
        _game.Input.Pointer = new Vector2(x, y);
        _game.Input.TouchHeld = true;
        _game.Step(30);

        var pad = _game.World.FindObjectOfType<PadController>()!;
        var at = pad.SelfRect!.Transform.Position;
        _game.Input.TouchHeld = false;
        _game.Step(2);
        Assert.Equal(new Vector2(x, y), new Vector2(at.X, at.Y));
    }
}
