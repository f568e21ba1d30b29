namespace Vardelune.Engine;

/// <summary>Frame advance and display of a directional animation.</summary>
public partial class DirectionalAnimation
{
    /// <summary>The frame shown, counted in the current play mode.</summary>
    public int FrameIndex
    {
        get
        {
            var motion = CurrentMotion;
            if (motion is null)
                return 0;
            long step = (long)Math.Floor(_time * motion.FrameRate);
            return FrameSequence.FrameAt(PlayMode, motion.Frames(_facing).Count, step);
        }
    }

    DirectionalMotion? CurrentMotion => _motion < Motions.Length ? Motions[_motion] : null;

    protected internal override void Step() => Advance(World.Clocks.DeltaTime);

    /// <summary>Moves the animation on by <paramref name="dt"/> seconds, when playing.</summary>
    public void Advance(float dt)
    {
        if (Playing && dt > 0)
            _time += dt;
        ShowFrame();
    }

    /// <summary>Back to the first frame of the current motion.</summary>
    public void Rewind()
    {
        _time = 0;
        ShowFrame();
    }

    void ShowFrame()
    {
        if (!_renderer.IsAlive())
            return;
        var frames = CurrentMotion?.Frames(_facing) ?? [];
        _renderer.Sprite = frames.Count > 0 ? frames[FrameIndex] : null;
    }
}
