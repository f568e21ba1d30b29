namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>One-time set-up of the first GUI pass: scale, styles copied from the skin, colour textures.</summary>
    public void GUI_Init()
    {
        TurnState = TURN_DEBUG_OFF;
        var screen = G.ScreenSize;
        ShowRateW = screen.X / REFERENCE_W;
        ShowRateH = screen.Y / REFERENCE_H;
        FontColor = new GuiStyleState { TextColor = new Color(0.9f, 0.9f, 0.9f) };
        var skin = G.Skin;
        CursorStyle = new GuiStyle(skin.Button);
        // A name longer than its button (status kinds, items with the equipped mark) takes a second line rather than running over its neighbours.
        ButtonBaseStyle = new GuiStyle(skin.Button) { WordWrap = true };
        AreaBaseStyle = new GuiStyle(skin.Box);
        LabelBaseStyle = new GuiStyle { Normal = FontColor.Copy(), FontSize = LABEL_FONT };
        SliderBaseStyle = new GuiStyle(skin.HorizontalSlider);
        SliderThumbStyle = new GuiStyle(skin.HorizontalSliderThumb);
        SliderFontStyle = new GuiStyle { Normal = FontColor.Copy() };
        ScrollHorizontalStyle = new GuiStyle(skin.HorizontalScrollbar);
        ScrollVerticalStyle = new GuiStyle(skin.VerticalScrollbar);
        exInt = new int[INT_LENGTH];
        exBool = new bool[BOOL_LENGTH];
        exPos[POS_MAIN] = default;
        MakeColorTextures();
        SetBackgrounds(ButtonBaseStyle, Util.eColorList.Gray);
        m_button_use_tex_color = Util.eColorList.Gray;
        SetBackgrounds(SliderBaseStyle, Util.eColorList.White);
        SetBackgrounds(CursorStyle, Util.eColorList.GreenYellow);
    }

    void MakeColorTextures()
    {
        for (int c = 0; c < COLOR_COUNT; c++)
        for (int s = 0; s < 2; s++)
        {
            var color = ((Util.eColorList)c).GetColor();
            if (s == 1)
                color = new Color(color.R / DARK_SHADE, color.G / DARK_SHADE, color.B / DARK_SHADE);
            var tex = new Texture(1, 1, filter: TextureFilter.Point);
            tex.SetPixel(0, 0, color.WithAlpha(TEXTURE_ALPHA));
            m_util_texs[c, s] = tex;
        }
    }

    /// <summary>The colour's normal background and its dark shade for pressed and hover.</summary>
    void SetBackgrounds(GuiStyle _style, Util.eColorList _color)
    {
        _style.Normal.Background = GetTextureAtColor(_color, false);
        _style.Active.Background = GetTextureAtColor(_color, true);
        _style.Hover.Background = GetTextureAtColor(_color, true);
    }

    /// <summary>The 1 x 1 texture of a colour, dark shade when asked; none for a value outside the list.</summary>
    public Texture? GetTextureAtColor(Util.eColorList _color, bool _dark)
    {
        int c = (int)_color;
        return c >= 0 && c < COLOR_COUNT ? m_util_texs[c, _dark ? 1 : 0] : null;
    }
}
