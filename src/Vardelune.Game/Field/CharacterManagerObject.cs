using System.Text.Json.Serialization;

namespace Vardelune.Game;

/// <summary>Tuning of the field characters: eight-way movement, dash rate and walk frame rates, and the map objects' templates.</summary>
public sealed class CharacterManagerObject : SettingsAsset
{
    public bool IsMoveDirectionEight = true;
    public float DashSpeedRate = 2f;
    public float NormalAnimSpeed = 6f;
    public float DashAnimSpeed = 12f;

    [JsonIgnore]
    public GameObject? WarpTemplate,
        EncountTemplate,
        TreasureTemplate,
        NpcSingleTemplate,
        NpcMultiTemplate,
        NpcEffectTemplate,
        EventTemplate;

    /// <summary>The create spaces' templates; where one is missing the manager makes a plain holder with the space's tag.</summary>
    [JsonIgnore]
    public GameObject? m_warpCreateTemplate,
        m_encountCreateTemplate,
        m_npcCreateTemplate,
        m_eventCreateTemplate,
        m_effectCreateTemplate,
        m_treasureCreateTemplate;
}
