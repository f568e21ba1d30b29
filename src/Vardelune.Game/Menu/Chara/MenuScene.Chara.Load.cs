namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const float CHARA_LOAD_FADE_TIME = 0.1f;
    public const float CHARA_LOAD_TURN_TIME = 1.0f;
    public const float CHARA_LOAD_DOT_TIME = 0.3f;
    public const int CHARA_LOAD_DOT_COUNT = 3;

    public Routine? m_chara_stop_routine;
    public bool m_chara_load_complated;
    public int m_chara_load_index = -1;

    /// <summary>The picture loaded for the position asked last; a later request wins.</summary>
    Sprite? m_chara_loaded_sprite;
    bool m_chara_load_done;

    /// <summary>Counts the loads started; a completion carrying an older count belongs to a stopped load and is dropped.</summary>
    int m_chara_load_generation;

    public const string CHARA_IMAGE_KEY = "Texture_menu_chara_";

    /// <summary>The key of a character's large picture: the portrait art the talk window shows too.</summary>
    public static string Chara_ImageKey(int _id) => CHARA_IMAGE_KEY + _id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public Image? Chara_GetLoadCharaImage() => CharaChild<Image>(CHARA_IMG_PATH);

    public Image? Chara_GetLoadBar() => CharaChild<Image>(CHARA_LOADING_PATH);

    public Label? Chara_GetLoadText() => CharaChild<Label>(CHARA_LOADING_TEXT_PATH);

    /// <summary>Picture, spinner and its text invisible; with <paramref name="_hide_cancel"/> the picture keeps what it shows.</summary>
    public void Chara_LoadInitialize(bool _hide_cancel)
    {
        if (!_hide_cancel)
            SetAlpha(Chara_GetLoadCharaImage(), 0f);
        SetAlpha(Chara_GetLoadBar(), 0f);
        SetAlpha(Chara_GetLoadText(), 0f);
    }

    /// <summary>Loads the shown character's picture unless it is already there, stopping a load under way.</summary>
    public void Chara_RequestLoad()
    {
        if (m_chara_load_complated && m_chara_load_index == m_chara_select_index)
            return;
        Chara_LoadStopRoutine();
        m_chara_stop_routine = StartRoutine(Chara_LoadProc());
    }

    public void Chara_LoadStopRoutine()
    {
        m_chara_load_generation++;
        StopRoutine(m_chara_stop_routine);
        m_chara_stop_routine = null;
    }

    /// <summary>The picture routine: fades the old picture out and turns the spinner, with its dots, until the picture has arrived.</summary>
    public IEnumerator<object?> Chara_LoadProc()
    {
        m_chara_load_complated = false;
        m_chara_load_index = m_chara_select_index;
        m_chara_load_done = false;
        int generation = ++m_chara_load_generation;
        int id = Chara_ShownID();
        var store = World.GetSystem<AssetStore>();
        if (store is not null && id >= 0)
            store.LoadKeyed<Sprite>(Chara_ImageKey(id), load => Chara_LoadArrived(generation, load.Result));
        float now = World.Clocks.Time;
        float fadeEnd = now + CHARA_LOAD_FADE_TIME,
            turnEnd = now + CHARA_LOAD_TURN_TIME,
            dotEnd = now + CHARA_LOAD_DOT_TIME;
        int dots = 0;
        bool first = true;
        while (true)
        {
            if (m_chara_load_done)
            {
                Chara_LoadShow();
                yield break;
            }
            now = World.Clocks.Time;
            if (first)
            {
                first = false;
                var spinner = Chara_GetLoadBar();
                if (spinner.IsAlive())
                    spinner.Transform.LocalRotationZ = 0;
                SetText(Chara_GetLoadText(), LocaleTextNames.GetLocaleText(LocaleTextNames.LOAD_NOW_LOADING_ID));
            }
            else
            {
                Chara_LoadFade(now, fadeEnd);
                if (now >= turnEnd)
                    turnEnd = now + CHARA_LOAD_TURN_TIME;
                var spinner = Chara_GetLoadBar();
                if (spinner.IsAlive())
                    spinner.Transform.LocalRotationZ = 360f * (turnEnd - now);
                if (now >= dotEnd)
                {
                    dotEnd = now + CHARA_LOAD_DOT_TIME;
                    dots = Chara_LoadDot(dots);
                }
            }
            yield return null;
        }
    }

    void Chara_LoadArrived(int _generation, Sprite? _sprite)
    {
        if (_generation != m_chara_load_generation)
            return;
        m_chara_loaded_sprite = _sprite;
        m_chara_load_done = true;
    }

    void Chara_LoadShow()
    {
        var picture = Chara_GetLoadCharaImage();
        if (picture.IsAlive())
        {
            picture.Sprite = m_chara_loaded_sprite;
            picture.Color = m_chara_loaded_sprite.IsAlive() ? Color.White : Color.Clear;
        }
        SetAlpha(Chara_GetLoadBar(), 0f);
        SetAlpha(Chara_GetLoadText(), 0f);
        SetText(Chara_GetLoadText(), "");
        m_chara_load_complated = true;
        m_chara_stop_routine = null;
    }

    /// <summary>During the first moments the old picture only ever fades out while the spinner and its text fade in.</summary>
    void Chara_LoadFade(float _now, float _fade_end)
    {
        float rate = Math.Clamp((_fade_end - _now) / CHARA_LOAD_FADE_TIME, 0f, 1f);
        var picture = Chara_GetLoadCharaImage();
        if (picture.IsAlive() && picture.Color.A > rate)
            picture.Color = picture.Color.WithAlpha(rate);
        SetAlpha(Chara_GetLoadBar(), 1f - rate);
        SetAlpha(Chara_GetLoadText(), 1f - rate);
    }

    /// <summary>Adds a dot; the tick after the third starts the text again.</summary>
    int Chara_LoadDot(int _dots)
    {
        var text = Chara_GetLoadText();
        if (_dots >= CHARA_LOAD_DOT_COUNT)
        {
            SetText(text, LocaleTextNames.GetLocaleText(LocaleTextNames.LOAD_NOW_LOADING_ID));
            return 0;
        }
        if (text.IsAlive())
            text.Text += LocaleTextNames.GetLocaleText(LocaleTextNames.LOAD_NOW_LOADING_PERIOD_ID);
        return _dots + 1;
    }

    static void SetAlpha(Graphic? _graphic, float _alpha)
    {
        if (_graphic.IsAlive())
            _graphic.Color = _graphic.Color.WithAlpha(_alpha);
    }

    static void SetText(Label? _label, string _text)
    {
        if (_label.IsAlive())
            _label.Text = _text;
    }
}
