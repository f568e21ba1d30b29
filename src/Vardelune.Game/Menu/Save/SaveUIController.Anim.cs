/*
 * Animates the slot screen: the walking character chips and the pulsing highlight of the selected
 * slot. MainProc calls the two step methods once a frame, and both keep their state in fields
 * between calls. Changing the selection collects new chips and resets the highlights, while
 * filling a slot can also take over the chip array.
 */
namespace Vardelune.Game;

public sealed partial class SaveUIController
{
    void StartChipAnimation()
    {
        m_slot_chara_anim = true;
        m_slot_chara_anim_time = -1;
        m_slot_chara_anim_index = CHIP_REST_FRAME;
    }

    /// <summary>Walks the selected slot's chips through their six frames.</summary>
    void ChipAnimationProc(float _delta)
    {
        if (!m_slot_chara_anim)
            return;
        // A negative time marks a fresh start, so counting begins at zero.
        if (m_slot_chara_anim_time < 0)
            m_slot_chara_anim_time = 0;
        m_slot_chara_anim_time += _delta;
        if (m_slot_chara_anim_time <= CHIP_FRAME_TIME)
            return;
        m_slot_chara_anim_index = (m_slot_chara_anim_index + 1) % CHIP_FRAMES;
        // Subtracting keeps the remainder. A delta of 2.5 frame times advances one frame and
        // leaves 1.5, so the next call advances again.
        m_slot_chara_anim_time -= CHIP_FRAME_TIME;
        SetChipFrame(m_slot_chara_anim_index);
    }

    /// <summary>
    /// Only X changes, so each chip keeps its character's row; frame 3 of 6 gives X = 0.5. Array
    /// entries may be null and are skipped.
    /// </summary>
    void SetChipFrame(int _frame)
    {
        foreach (var chip in m_slot_chara_chips)
            if (chip.IsAlive())
                chip.UvRect = chip.UvRect with { X = _frame / (float)CHIP_FRAMES };
    }

    /// <summary>Makes another slot's chips the walking ones, collected anew from its button.</summary>
    void Save_ChipAnimTargetChange(int _slot)
    {
        var save = SaveDataManager.Instance;
        m_slot_chara_anim = save.IsAlive() && save.Slot_CheckExsist(_slot, false);
        int count = m_slot_chara_anim ? save!.Slot_GetCharaLength(_slot) : 0;
        m_slot_chara_chips = new RawImage?[count];
        m_slot_chara_anim_time = -1;
        m_slot_chara_anim_index = CHIP_REST_FRAME;
        // The unsigned cast turns a negative index into a huge one, so one comparison rejects both
        // ends.
        var button = (uint)_slot < SLOT_COUNT ? World.FindWithTag(SLOT_TAGS[_slot]) : null;
        if (!button.IsAlive())
            return;
        foreach (var entry in Entries(button))
        {
            // m_kind counts from 1 and the array from 0; positions beyond the slot's party are
            // left out.
            int p = entry.m_kind - 1;
            if (p >= 0 && p < count)
                m_slot_chara_chips[p] = ComponentAt<RawImage>(entry.GameObject, "chip");
        }
    }

    /// <summary>Every highlight clear and about to fade out.</summary>
    void SetFilterInit()
    {
        // Falling from zero, the next step goes below zero and is reflected, so the highlight
        // starts to brighten at once.
        m_filter_sign = false;
        foreach (var image in m_filter_imgs)
            if (image.IsAlive())
                image.Color = FilterColor.WithAlpha(0);
    }

    /// <summary>Pulses the selected slot's highlight between clear and full as a triangle wave.</summary>
    void FilterProc(float _delta)
    {
        var image = (uint)m_select_slot < SLOT_COUNT ? m_filter_imgs[m_select_slot] : null;
        if (!image.IsAlive())
            return;
        float alpha = image.Color.A + (m_filter_sign ? 1 : -1) * FILTER_SPEED * _delta;
        // Overshoot is reflected to keep the pulse even: -0.05 becomes 0.05 and 1.1 becomes 0.9.
        // The clamp below catches long frames, where 2.5 would reflect to -0.5.
        if (alpha < 0)
        {
            alpha = -alpha;
            m_filter_sign = true;
        }
        else if (alpha > 1)
        {
            alpha = 2 - alpha;
            m_filter_sign = false;
        }
        image.Color = image.Color.WithAlpha(Math.Clamp(alpha, 0, 1));
    }
}
