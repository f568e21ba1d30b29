using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A map character's picture: eight facings, an idle and a walk motion, drawn by a sprite on a child object.</summary>
/// <remarks>The sprite lives on a child so it can be scaled or shifted apart from its owner.</remarks>
public partial class DirectionalAnimation : Component
{
    public const int MotionIdle = 0;
    public const int MotionWalk = 1;
    public const string SpriteChildName = "Sprite";

    SpriteRenderer? _renderer;
    int _facing;
    int _motion;
    double _time;

    /// <summary>Idle (0) and walk (1).</summary>
    public DirectionalMotion[] Motions { get; set; } = [new DirectionalMotion(), new DirectionalMotion { FrameRate = 12f }];

    public AnimationPlayMode PlayMode { get; set; }

    /// <summary>Whether frames advance; a stopped animation holds its frame.</summary>
    public bool Playing { get; set; } = true;

    /// <summary>The renderer on the child object, made on creation when the template had none.</summary>
    public SpriteRenderer Renderer => _renderer!;

    public int Facing
    {
        get => _facing;
        set
        {
            _facing = ((value % Engine.Facing.Count) + Engine.Facing.Count) % Engine.Facing.Count;
            ShowFrame();
        }
    }

    /// <summary>The current motion, 0 idle or 1 walk; changing it starts the motion from its first frame.</summary>
    public int Motion
    {
        get => _motion;
        set
        {
            int m = Math.Clamp(value, 0, Motions.Length - 1);
            if (m != _motion)
                _time = 0;
            _motion = m;
            ShowFrame();
        }
    }

    public Vector2 FacingVector => Engine.Facing.ToVector(_facing);

    protected internal override void OnCreate()
    {
        if (!_renderer.IsAlive())
            // Named, or the three-argument call binds to the engine-internal copying constructor.
            _renderer = new GameObject(World, SpriteChildName, parent: Transform).AddComponent<SpriteRenderer>();
        ShowFrame();
    }

    /// <summary>A nonzero vector walks and faces that way; a zero vector idles and keeps the facing.</summary>
    public void SetDirection(Vector2 direction)
    {
        if (direction == Vector2.Zero)
        {
            Motion = MotionIdle;
            return;
        }
        _facing = Engine.Facing.FromVector(direction);
        Motion = MotionWalk;
    }

    public float GetFrameRate(int motion) => Motions[motion].FrameRate;

    public void SetFrameRate(int motion, float framesPerSecond) => Motions[motion].FrameRate = framesPerSecond;

    /// <summary>Sets every motion's frame rate.</summary>
    public void SetFrameRate(float framesPerSecond)
    {
        foreach (var m in Motions)
            m.FrameRate = framesPerSecond;
    }
}
