using System.Numerics;

namespace Vardelune.Engine;

/// <summary>How a scroll view treats content dragged past its edges.</summary>
public enum ScrollMovement
{
    /// <summary>Free: the content goes wherever it is dragged.</summary>
    Unrestricted,

    /// <summary>The content may be pulled past an edge and springs back.</summary>
    Elastic,

    /// <summary>The content stops at its edges.</summary>
    Clamped,
}

public enum ScrollbarVisibility
{
    Permanent,

    /// <summary>The bar is hidden while all the content fits the view.</summary>
    AutoHide,
}

/// <summary>A view onto content larger than itself, moved by dragging, inertia, the wheel, scrollbars or code.</summary>
/// <remarks>Drag hooks are virtual so that a subclass can add to them; call the base.</remarks>
public partial class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public RectTransform? Content { get; set; }

    /// <summary>The visible area; when unset the scroll view's own rect.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic spring takes to bring content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of velocity left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels the content moves for one unit of wheel.</summary>
    public float ScrollSensitivity { get; set; } = 1f;

    public Scrollbar? HorizontalScrollbar { get; set; }

    public Scrollbar? VerticalScrollbar { get; set; }

    public ScrollbarVisibility HorizontalScrollbarVisibility { get; set; }

    public ScrollbarVisibility VerticalScrollbarVisibility { get; set; }

    /// <summary>Told the normalized position whenever the content or the view moves or resizes.</summary>
    public List<Action<Vector2>> ValueChangedListeners = new();

    public void AddListener(Action<Vector2> listener) => ValueChangedListeners.Add(listener);

    public bool RemoveListener(Action<Vector2> listener) => ValueChangedListeners.Remove(listener);

    /// <summary>Content speed in view pixels a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool Dragging { get; private set; }

    public RectTransform ViewRect => Viewport.IsAlive() ? Viewport : (RectTransform)Transform;

    /// <summary>The content's anchored position; writing it moves the content at once.</summary>
    public Vector2 ContentPosition
    {
        get => Content.IsAlive() ? Content.AnchoredPosition : Vector2.Zero;
        set
        {
            if (Content.IsAlive())
                Content.AnchoredPosition = value;
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    protected internal override void OnActivated() => BindScrollbars();

    protected internal override void OnDeactivated()
    {
        Dragging = false;
        Velocity = Vector2.Zero;
    }

    void BindScrollbars()
    {
        if (HorizontalScrollbar.IsAlive())
        {
            HorizontalScrollbar.RemoveListener(SetHorizontalNormalizedPosition);
            HorizontalScrollbar.AddListener(SetHorizontalNormalizedPosition);
        }
        if (VerticalScrollbar.IsAlive())
        {
            VerticalScrollbar.RemoveListener(SetVerticalNormalizedPosition);
            VerticalScrollbar.AddListener(SetVerticalNormalizedPosition);
        }
    }
}
