using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The game's one look: parchment panels framed in night blue and gold, one spacing scale and three text sizes.</summary>
public static partial class Theme
{
    /// <summary>The dark ink of every text on parchment.</summary>
    public static readonly Color Ink = Color.FromBytes(49, 50, 84);
    public static readonly Color Parchment = Color.FromBytes(243, 232, 207);
    public static readonly Color Night = Color.FromBytes(27, 33, 80);
    public static readonly Color NightDeep = Color.FromBytes(14, 18, 48);
    public static readonly Color Gold = Color.FromBytes(232, 196, 104);
    public static readonly Color GoldPale = Color.FromBytes(255, 233, 160);

    /// <summary>Text drawn on night blue: buttons, title bars and captions.</summary>
    public static readonly Color LightText = Color.FromBytes(250, 243, 226);

    /// <summary>Text of what cannot be used now, on parchment or on a greyed button.</summary>
    public static readonly Color Disabled = Color.FromBytes(140, 136, 148);

    /// <summary>The chosen entry: gold on night blue, deep gold on parchment.</summary>
    public static readonly Color Selected = Color.FromBytes(166, 112, 28);

    /// <summary>Words that must catch the eye on parchment: names, warnings, numbers that matter.</summary>
    public static readonly Color Emphasis = Color.FromBytes(168, 48, 52);

    /// <summary>The veil a modal blocker lays over the screen below it.</summary>
    public static readonly Color Shade = Color.FromBytes(10, 12, 34, 150);

    public static readonly Color Health = Color.FromBytes(98, 190, 112);
    public static readonly Color Skill = Color.FromBytes(96, 150, 232);
    public static readonly Color Damage = Color.FromBytes(222, 86, 72);

    /// <summary>The spacing scale: every gap and margin is one of these.</summary>
    public static class Space
    {
        public const float XS = 4;
        public const float S = 8;
        public const float M = 16;
        public const float L = 24;
        public const float XL = 32;
    }

    /// <summary>How far a window's frame and its corner moons reach in from its edge.</summary>
    public const float FrameWidth = 36;

    /// <summary>The room between a window's edge and what it holds.</summary>
    public const float WindowPadding = FrameWidth + Space.M;

    public static readonly (float W, float H) ButtonSize = (300, 88);

    public static readonly (float W, float H) TabSize = (220, 64);

    /// <summary>How far the chosen tab of a row stands above the others, which tuck that much under the page below.</summary>
    public const float TabRise = Space.S;

    /// <summary>A paging arrow pointing left or right; one pointing up or down is this turned.</summary>
    public static readonly (float W, float H) ArrowSize = (40, 47);

    public const float TitleHeight = 80;
    public const float ListRowHeight = 64;

    /// <summary>Where a list row's text starts, clear of the cursor's moon on the row's left edge.</summary>
    public const float ListRowInset = Space.XL + Space.M;
    public const float ScrollBarWidth = 20;
    public const float IconSize = 64;
}
