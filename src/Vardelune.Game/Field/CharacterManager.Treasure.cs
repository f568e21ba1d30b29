/*
 * Keeps the list of chests on the field and runs the leader's checks against it. Chests join
 * through Treasure_Entry and leave through Treasure_Remove or Treasure_Clear. DoUpdate calls
 * Treasure_CheckGet only once the map's first event has ended and no trigger fired in that step,
 * while the walkers' collision test asks Treasure_CheckCollision.
 */
namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    public readonly List<TreasureController> m_treasureList = new();

    /// <summary>Chest pictures beside the scene cache's character sets; the field supplies its chest set here.</summary>
    public Func<IReadOnlyList<DirectionalAnimationSet>>? ObjectAnims;

    public void Treasure_Entry(TreasureController _ctrl)
    {
        // A repeated entry is ignored, so a chest is not tested twice in one pass.
        if (!m_treasureList.Contains(_ctrl))
            m_treasureList.Add(_ctrl);
    }

    public void Treasure_Remove(TreasureController _ctrl) => m_treasureList.Remove(_ctrl);

    public void Treasure_Clear() => m_treasureList.Clear();

    public GameObject? GetTreasureData() => FieldObjectTemplate(SelfData.TreasureTemplate, FieldObjectLayout.TREASURE_TEMPLATE);

    /// <summary>The animation sets chests look their pictures up in.</summary>
    public IReadOnlyList<DirectionalAnimationSet> GetTreasureAnims()
    {
        var cache = CacheManager.Instance;
        // A new list is filled on each call, cache sets first and then the field's own; with
        // neither source it is empty, not null.
        var sets = new List<DirectionalAnimationSet>();
        if (cache.IsAlive())
            sets.AddRange(cache.GetCharacterAnims());
        if (ObjectAnims is not null)
            sets.AddRange(ObjectAnims());
        return sets;
    }

    /// <summary>
    /// Updates every closed chest's balloon against the leader and, when the check button was pressed this step, opens the
    /// first chest in front of the leader.
    /// </summary>
    public void Treasure_CheckGet()
    {
        if (m_treasureList.Count == 0)
            return;
        var front = GetMainPlayerFrontCheckRect();
        // X and Y stay, so only the lower-left quarter is tested: 0.24 by 0.24 becomes 0.12 by
        // 0.12.
        front = front with { Width = front.Width / 2f, Height = front.Height / 2f };
        var around = GetMainPlayerSerachAroundRect();
        for (int i = 0; i < m_treasureList.Count; i++)
        {
            var chest = m_treasureList[i];
            // The chest's check must come before the button flag: it runs even when nothing was
            // pressed, which keeps the balloons current.
            if (!chest.IsAlive() || !chest.CheckCollAtSerach(front, around) || !m_playerFrontCheck)
                continue;
            Player_Stop();
            chest.SetOpen();
            return;
        }
    }

    public bool Treasure_CheckCollision(Rect _rect, bool _disable_skip)
    {
        foreach (var chest in m_treasureList)
            if (chest.IsAlive() && chest.CheckCollAtMove(_rect, _disable_skip))
                return true;
        return false;
    }

    public void Treasure_AllClose()
    {
        // Walks a copy, so the list may change while chests close without breaking the loop.
        foreach (var chest in m_treasureList.ToArray())
            if (chest.IsAlive())
                chest.SetClose();
    }

    public void Treature_CreateMinimapIcon(MapScene _scene)
    {
        foreach (var chest in m_treasureList)
            if (chest.IsAlive())
                chest.CreateMinimapIcon(_scene);
    }

    public void Treature_UpdateMinimapIcon(MapScene _scene)
    {
        foreach (var chest in m_treasureList)
            if (chest.IsAlive())
                chest.UpdateMinimapIcon(_scene);
    }

    public void Treasure_HideEmotion()
    {
        foreach (var chest in m_treasureList)
            if (chest.IsAlive())
                chest.RequestEmotionHide();
    }
}
