/*
 * Fills the cards of both panels from the save and holds the lookup helpers that the rest of the
 * controller uses. CharacterSpaceInitialize shows as many cards as there are characters and passes
 * each to SetCharacterData, which writes it as empty or filled and then sets its header. Later
 * changes to the party redraw single cards through the same method. Lookups give null for a
 * missing object, and the setters skip what is not alive.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    /// <summary>Fills a panel's cards: as many as there are entered characters, the first one chosen; the reserve grid starts dimmed.</summary>
    void CharacterSpaceInitialize(bool _main)
    {
        var panel = _main ? m_mainSpace : m_backupSpace;
        int size = _main ? MAIN_SIZE : BACKUP_SIZE;
        var save = Save();
        // n counts from 1 and cards from 0: with 3 characters and 4 places, n is 4 and the card at
        // index 3 is hidden. This needs m_entryed_chara_count to be set first.
        for (int n = m_entryed_chara_count + 1; n <= size; n++)
        {
            Show(Card(panel, n - 1), false);
            Show(CardButton(panel, n - 1), false);
        }
        for (int index = 0; save.IsAlive() && index < Math.Min(size, m_entryed_chara_count); index++)
        {
            int id = _main ? save.Party_GetCharacterIDAtOrder(index, m_edit_kind) : save.Chara_GetCharacterIDAtOrder(index);
            Show(Card(panel, index), true);
            Show(CardButton(panel, index), true);
            // Index 0 is passed as the chip entry, so the first card's chip becomes the walking
            // one.
            SetCharacterData(_main, index == 0, Card(panel, index), index, id);
        }
        var masks = new[] { Component<Image>(panel, "window/mask"), Component<Image>(panel, "header/mask") };
        if (_main)
            m_mask_main_images = masks;
        else
            m_mask_backup_images = masks;
        SetMaskAlpha(masks, _main ? 0 : PARTY_MASK_ALPHA);
        // Comes after the cards are shown, because PlaceCursor ignores an inactive card.
        PlaceCursor(_main, 0);
    }

    /// <summary>Writes one card; an empty position shows dashes and no chip.</summary>
    void SetCharacterData(bool _main, bool _chip_entry, GameObject? _entry, int _index, int _chara_id)
    {
        if (!_entry.IsAlive() || !(Save() is var save && save.IsAlive()))
            return;
        var chip = Component<RawImage>(_entry, "chip");
        var element = Component<Image>(_entry, "element");
        if (_chara_id == -1)
            SetEmptyCard(_entry, chip, element);
        else
            SetFilledCard(save, _entry, chip, element, _chara_id);
        SetCardHeader(save, _main, _entry, _chara_id);
        // Redraws of other cards pass false here, which leaves the walking chip and its id alone.
        if (!_chip_entry)
            return;
        if (_main)
            (m_anim_main_chip, m_anim_main_chara_id) = (chip, _chara_id);
        else
            (m_anim_back_chip, m_anim_back_chara_id) = (chip, _chara_id);
    }

    /// <summary>
    /// Chip and element are made transparent rather than switched off; SetFilledCard brings the
    /// chip's opacity back, and SetElementIcon the element's.
    /// </summary>
    static void SetEmptyCard(GameObject _entry, RawImage? _chip, Image? _element)
    {
        if (_chip.IsAlive())
            _chip.Color = _chip.Color.WithAlpha(0);
        if (_element.IsAlive())
            _element.Color = _element.Color.WithAlpha(0);
        SetText(_entry.Find("name"), LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_CHARA_NAME_EMPTY_ID));
        SetText(_entry.Find("level"), LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_CHARA_LEVEL_EMPTY_ID));
        SetText(_entry.Find("hp"), LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_CHARA_HP_EMPTY_ID));
    }

    static void SetFilledCard(SaveDataManager _save, GameObject _entry, RawImage? _chip, Image? _element, int _id)
    {
        if (_chip.IsAlive())
        {
            _chip.Texture = SaveUIController.PlayerChip();
            // Starts in the rest pose; Anim_MainProc moves it on if this is the chosen card.
            _chip.UvRect = SaveUIController.ChipUv(CHIP_REST_FRAME, _save.Chara_GetAnimationIndex(_id));
            _chip.Color = _chip.Color.WithAlpha(1);
        }
        SetElementIcon(_element, _save.Chara_GetElementAtMenu(_id, true, -1, -1, -1));
        SetText(_entry.Find("name"), CharaName(_id));
        // The bracketed key has to match the one in the localized text, or the number is not put
        // in.
        SetText(_entry.Find("level"), Replace(LocaleTextNames.MENU_PARTY_CHARA_LEVEL_ID, "【レベル値】", _save.Chara_GetLevel(_id)));
        int hp = _save.Chara_GetHPAtMenu(_id, true, -1, -1, -1, false, -1);
        SetText(_entry.Find("hp"), Replace(LocaleTextNames.MENU_PARTY_CHARA_HP_ID, "【HP値】", hp));
    }

    /// <summary>The main row marks a fixed member; the reserve grid marks who cannot be placed in this column.</summary>
    void SetCardHeader(SaveDataManager _save, bool _main, GameObject _entry, int _id)
    {
        var header = _entry.Find("header");
        if (_main)
        {
            Show(header, _id != -1 && _save.Chara_CheckPartyLock(_id));
            return;
        }
        // BackupConfirm refuses a character on the same test, so the label and the refusal agree.
        bool blocked = _id != -1 && (!_save.Chara_CheckActive(_id) || _save.Party_CheckUseOtherTemp(_id, m_edit_kind));
        Show(header, blocked);
        // Written again each time because SetRemoveLabel puts another text in the same header.
        if (blocked && header.IsAlive())
            SetText(header.Find("text"), LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_HEADER_DISABLE_ID));
    }

    /// <summary>The element's mark from the scene cache; an element without a mark shows none.</summary>
    static void SetElementIcon(Image? _image, int _element)
    {
        if (!_image.IsAlive())
            return;
        var cache = CacheManager.Instance;
        var sprite = cache.IsAlive() ? cache.GetElementIcon(_element) : null;
        _image.Sprite = sprite;
        // Without a sprite the image is made transparent, so no blank box shows in its place.
        _image.Color = _image.Color.WithAlpha(sprite.IsAlive() ? 1 : 0);
    }

    /// <summary>
    /// Needs an id of 0 or more, as just the upper bound is tested; callers sort out -1 beforehand.
    /// An id past the table, or a table not loaded, gives an empty name.
    /// </summary>
    static string CharaName(int _id)
    {
        var data = LoadDataManager.Instance;
        return data.IsAlive() && data.m_chara_s is { } names && _id < names.GetLength(0) ? names[_id, LoadDataManager.CHARA_S_NAME] : "";
    }

    static string Replace(int _text_id, string _key, int _value) =>
        LocaleTextNames.GetLocaleText(_text_id).Replace(_key, _value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The card of an index in a panel ("window/CharacterSpace/chara_N").</summary>
    static GameObject? Card(GameObject? _panel, int _index) => _panel.IsAlive() ? _panel.Find($"window/CharacterSpace/chara_{_index + 1}") : null;

    /// <summary>
    /// Index 0 maps to chara_1, the same number as its card. Buttons sit under their own parent,
    /// whose CanvasGroup lets SetGroupInteractable switch them together.
    /// </summary>
    static GameObject? CardButton(GameObject? _panel, int _index) => _panel.IsAlive() ? _panel.Find($"window/ButtonSpace/chara_{_index + 1}") : null;

    /// <summary>
    /// Gives null when the parent, the path or the component is missing, so callers test the result
    /// with IsAlive.
    /// </summary>
    static T? Component<T>(GameObject? _parent, string _path)
        where T : Component
    {
        var obj = _parent.IsAlive() ? _parent.Find(_path) : null;
        return obj.IsAlive() ? obj.GetComponent<T>() : null;
    }

    /// <summary>
    /// Changes the opacity alone and keeps each mask's colour.
    /// </summary>
    static void SetMaskAlpha(Image?[] _masks, float _alpha)
    {
        foreach (var mask in _masks)
            if (mask.IsAlive())
                mask.Color = mask.Color.WithAlpha(_alpha);
    }
}
