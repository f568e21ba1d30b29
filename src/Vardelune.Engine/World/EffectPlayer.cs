namespace Vardelune.Engine;

/// <summary>Plays one action of an effect template: frames, markers, play count, opacity and a colour overlay.</summary>
/// <remarks>
/// It keeps advancing while hidden, so a hidden effect still reaches its end and fires its markers.
/// Under a canvas the world renderer leaves it alone; the canvas draws it with <see cref="DrawOverlay"/>.
/// </remarks>
public partial class EffectPlayer : Component, IWorldDrawable
{
    float _opacity = 1f;

    public EffectTemplate? Template { get; set; }

    /// <summary>The action played; change it, then <see cref="Play"/>.</summary>
    public int ActionIndex { get; set; }

    /// <summary>Passes before the end callback; 0 plays for ever.</summary>
    public int PlayCount { get; set; } = 1;

    /// <summary>Multiplies the passing of time.</summary>
    public float SpeedRate { get; set; } = 1f;

    public float Opacity
    {
        get => _opacity;
        set => _opacity = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Hides the effect whatever its opacity; it goes on advancing.</summary>
    public bool ForceHide { get; set; }

    /// <summary>A stopped player goes back to the first frame of its action.</summary>
    public bool StopAtStart { get; set; }

    /// <summary>A pass runs the action forward and then back.</summary>
    public bool PingPong { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>A colour over the whole effect, or null for none.</summary>
    public EffectColorOverlay? AdditionalColor { get; set; }

    /// <summary>A slot for whoever manages this effect to find its record again.</summary>
    public int ListIndex { get; set; } = -1;

    /// <summary>Called when the play count is reached; without one the player keeps its object.</summary>
    public Func<EffectPlayer, EffectEndAnswer>? EndCallback { get; set; }

    /// <summary>Called for every marker passed, in time order, skipped frames included.</summary>
    public Action<EffectPlayer, EffectMarker>? MarkerCallback { get; set; }

    public bool Playing { get; private set; }

    /// <summary>Set when the play count was reached; cleared by <see cref="Play"/>.</summary>
    public bool IsPlayEnd { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float PassTime { get; private set; }

    /// <summary>Passes finished since the last <see cref="Play"/>.</summary>
    public int PassesDone { get; private set; }

    public EffectAction? CurrentAction =>
        Template is not null && ActionIndex >= 0 && ActionIndex < Template.Actions.Count ? Template.Actions[ActionIndex] : null;

    public float SortZ => Transform.Position.Z;

    public bool IsVisible => !ForceHide && _opacity > 0 && CurrentAction is not null && IsActiveAndEnabled;
}
