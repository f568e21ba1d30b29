/*
 * Walks the chip of the chosen card and lays the gold cursors, with separate state for the party
 * row and the reserve grid; a _main flag picks between the two. Anim_MainProc advances the frame
 * of the current chip, and Anim_ChangeChipTarget hands the walk to the card of another entry. A
 * character id of -1 means an empty position, for which time still runs but no frame is drawn.
 */
namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    /// <summary>Seconds each walking frame of the chosen chip shows.</summary>
    const float CHIP_FRAME_TIME = 0.15f;

    /// <summary>
    /// Frames run from 0 to 5, and frame 2 is the pose a chip rests on and starts from.
    /// </summary>
    const int CHIP_FRAMES = 6;
    const int CHIP_REST_FRAME = 2;

    /// <summary>
    /// May still point at the former card while the chosen position is empty, so the character id
    /// decides whether it is drawn.
    /// </summary>
    RawImage? m_anim_main_chip;
    RawImage? m_anim_back_chip;
    int m_anim_main_chara_id;
    int m_anim_back_chara_id;
    int m_anim_main_select_index;
    int m_anim_back_select_index;
    int m_anim_main_num;
    int m_anim_back_num;
    /// <summary>
    /// Seconds gathered towards the next frame; -1 marks a walk not yet started, which
    /// Anim_MainProc turns into 0.
    /// </summary>
    float m_anim_main_time;
    float m_anim_back_time;

    /// <summary>The chosen party position, 0 to 3.</summary>
    public int MainSelect => m_anim_main_select_index;

    /// <summary>The chosen reserve entry, 0 to the entered count - 1.</summary>
    public int BackSelect => m_anim_back_select_index;

    void Anim_Reset()
    {
        m_anim_main_chip = m_anim_back_chip = null;
        m_anim_main_num = m_anim_back_num = CHIP_REST_FRAME;
        m_anim_main_time = m_anim_back_time = -1;
        m_anim_main_chara_id = m_anim_back_chara_id = 0;
        m_anim_main_select_index = m_anim_back_select_index = 0;
    }

    /// <summary>Walks the chosen chip of a panel through its six frames.</summary>
    void Anim_MainProc(bool _main)
    {
        ref float time = ref _main ? ref m_anim_main_time : ref m_anim_back_time;
        ref int num = ref _main ? ref m_anim_main_num : ref m_anim_back_num;
        if (time < 0)
            time = 0;
        time += World.Clocks.DeltaTime;
        if (time <= CHIP_FRAME_TIME)
            return;
        num = (num + 1) % CHIP_FRAMES;
        // Keeps the remainder: 0.14 s plus a step of 0.02 s gives 0.16 s, so the frame advances
        // and 0.01 s stays. A long step still advances a single frame per call.
        time -= CHIP_FRAME_TIME;
        int id = _main ? m_anim_main_chara_id : m_anim_back_chara_id;
        if (id != -1)
            SetChipFrame(_main ? m_anim_main_chip : m_anim_back_chip, id, num);
    }

    /// <summary>Makes another entry's chip the walking one; the old one rests on its standing frame.</summary>
    void Anim_ChangeChipTarget(bool _main, int _index)
    {
        var save = Save();
        if (!save.IsAlive())
            return;
        int id = _main ? save.Party_GetID(_index, m_edit_kind) : save.Chara_GetCharacterIDAtOrder(_index);
        int old = _main ? m_anim_main_chara_id : m_anim_back_chara_id;
        // Choosing the same character again leaves its walk running instead of restarting it.
        if (id != old)
        {
            if (old != -1)
                SetChipFrame(_main ? m_anim_main_chip : m_anim_back_chip, old, CHIP_REST_FRAME);
            // An empty position gives no chip, so the field below keeps its old value.
            var chip = id == -1 ? null : Component<RawImage>(Card(_main ? m_mainSpace : m_backupSpace, _index), "chip");
            if (_main)
                (m_anim_main_num, m_anim_main_time) = (CHIP_REST_FRAME, -1);
            else
                (m_anim_back_num, m_anim_back_time) = (CHIP_REST_FRAME, -1);
            if (chip.IsAlive() && _main)
                m_anim_main_chip = chip;
            else if (chip.IsAlive())
                m_anim_back_chip = chip;
        }
        if (_main)
            m_anim_main_chara_id = id;
        else
            m_anim_back_chara_id = id;
    }

    static void SetChipFrame(RawImage? _chip, int _id, int _frame)
    {
        var save = Save();
        if (_chip.IsAlive() && save.IsAlive())
            _chip.UvRect = SaveUIController.ChipUv(_frame, save.Chara_GetAnimationIndex(_id));
    }

    /// <summary>Lays a panel's gold cursor over its chosen card.</summary>
    void PlaceCursor(bool _main, int _index)
    {
        var panel = _main ? m_mainSpace : m_backupSpace;
        var cursor = panel.IsAlive() ? panel.Find("window/Cursol") : null;
        var card = Card(panel, _index);
        if (cursor.IsAlive() && card.IsAlive() && card.ActiveSelf)
            Pieces.PlaceCursor(cursor, card);
    }

    /// <summary>The glow of a cursor; its moon takes the same opacity.</summary>
    static Image? CursorImage(GameObject? _cursor) => _cursor.IsAlive() ? _cursor.GetComponentInChildren<Image>(true) : null;

    static void SetCursorAlpha(Image? _image, float _alpha)
    {
        // Starts from the glow's parent so that the images beside it fade too.
        var cursor = _image.IsAlive() ? _image.Transform.Parent : null;
        if (!cursor.IsAlive())
            return;
        foreach (var image in cursor.GameObject.GetComponentsInChildren<Image>(true))
            image.Color = image.Color.WithAlpha(_alpha);
    }
}
